namespace Quilvane.Game.Combat.Field;

/// <summary>The sorting orders of the world. Monsters are at 0, and the Bearer's parts at 1 to 7.</summary>
public static class FieldOrder
{
    public const int Sky = -30;
    public const int Walls = -20;
    public const int BehindFloor = -15;
    public const int Floor = -10;

    /// <summary>A skill's veil over the world, such as its night: under everyone on the field, the fallen included.</summary>
    public const int Veils = -3;

    /// <summary>A slain monster, which the fight runs past: behind everyone who still fights, so that it never covers them.</summary>
    public const int Fallen = -2;

    public const int BehindActors = -1;
    public const int SwordLines = 10;
    public const int Hits = 12;
    public const int Weather = 20;
}

namespace Quilvane.Game.Combat.Stage;

/// <summary>Decides which contract quest a kill feeds.</summary>
public enum Mob_Size
{
    small,
    medium,
    big,
}

/// <summary>The look of one kind of monster, or the named boss of one world.</summary>
public sealed class BossInfo
{
    public mob_list mob_kind;
    public string mob_code = "";
    public string mob_name = "";
    public Color dead_color;
    public Mob_Size size;
}

/// <summary>The kinds that may appear in one world or dungeon.</summary>
public sealed class world_mob_list(params mob_list[] kinds)
{
    public readonly mob_list[] mob = kinds;
}

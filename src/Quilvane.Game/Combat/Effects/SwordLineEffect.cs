namespace Quilvane.Game.Combat.Effects;

/// <summary>The streak that the blade leaves in one of the four attack motions. Each has its place, with x counted from the player.</summary>
public abstract class SwordLineEffect(float seconds) : TimedEffect(seconds)
{
    public Animator spriterenderer;
    public Color color_origin;
    public Vec2 size_origin = Vec2.One;

    /// <summary>The resting scale, which follows the size of the sword.</summary>
    public Vec2 current_size = Vec2.One;

    public static string SteelPath(int motion) => $"Effact/eff_sword_line_{motion}";

    /// <summary>Motion 1 has no laser look.</summary>
    public static string LaserPath(int motion) => $"Effact/_laser_line_{motion}/eff_laser_line_{motion}";

    public override void _OnDisableContents() => Node.Scale = current_size;

    protected override void OnCreate()
    {
        color_origin = spriterenderer.Tint;
        Register();
    }

    protected abstract void Register();
}

public sealed class Eff_SwordLine() : SwordLineEffect(0.5f)
{
    public const float Tilt = 30;

    public static readonly Vec2 Place = new(-1.5, -2.48);

    protected override void Register() => gm.eff_sword_line_0.Add(this);
}

public sealed class Eff_SwordLine1() : SwordLineEffect(0.25f)
{
    public static readonly Vec2 Place = new(-1, -1.75);

    protected override void Register() => gm.eff_sword_line_1.Add(this);
}

public sealed class Eff_SwordLine2() : SwordLineEffect(0.25f)
{
    public static readonly Vec2 Place = new(-2.31, -1.07);

    protected override void Register() => gm.eff_sword_line_2.Add(this);
}

public sealed class Eff_SwordLine3() : SwordLineEffect(0.25f)
{
    public static readonly Vec2 Place = new(-2.78, -2.7);

    protected override void Register() => gm.eff_sword_line_3.Add(this);
}

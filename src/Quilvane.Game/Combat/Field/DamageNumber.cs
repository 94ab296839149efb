namespace Quilvane.Game.Combat.Field;

/// <summary>The look of a damage number: it springs up over the monster and fades. Any colour but white is also larger.</summary>
public sealed class DamageNumber : Node
{
    private const float PlainSize = 15;
    private const float SpecialSize = 20;
    private const double SpecialLift = 16;
    private const double SpringSeconds = 0.1;
    private const double FadeFrom = 0.55;
    private const double FadeSeconds = 0.25;

    private readonly Eff_DmgPop effect = new() { speedPerForce = new Vec2(1.8, 0.7), gravity = 290 };
    private readonly Node face = new();
    private double shownAt;
    private Vec2 scatter;

    public DamageNumber()
    {
        (Position, RisesWhenShown) = (new Vec2(76, -22), true);
        effect.txt_dmg = Labels.Outlined("", SpecialSize).High(0);
        effect.img_critical = new Picture("Effact/crit_bubble") { ArtScale = 0.8 }.Hidden();
        face.Add(effect.shake = new Shake { shakeAmount = 2.5f });
        Add(face.Holding(effect.img_critical, effect.txt_dmg));
        Add(effect);
    }

    // Scattered, so that two numbers of one frame do not start on top of each other.
    protected override void OnShown()
    {
        var point = Rng.InsideUnitSphere();
        (shownAt, scatter) = (GameTime.Seconds, new Vec2(point.X * 34, point.Y * 12));
    }

    protected override void ArrangeChildren()
    {
        double age = GameTime.Seconds - shownAt;
        var number = effect.txt_dmg;
        bool plain = number.Color == Color.White;
        number.FontSize = plain ? PlainSize : SpecialSize;
        number.OutlineColor = number.Color.G < 0.4f ? Color.White : Palette.Ink;
        face.Pose.Offset = scatter + new Vec2(0, plain ? 0 : SpecialLift);
        face.Pose.Scale = Vec2.One * (1 + 0.35 * Math.Max(0, 1 - age / SpringSeconds));
        face.Pose.Alpha = (float)Math.Clamp(1 - (age - FadeFrom) / FadeSeconds, 0, 1);
    }
}

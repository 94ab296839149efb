namespace Quilvane.Game.Combat.Field;

/// <summary>The look of a damage number: it springs up over the monster and fades. Any colour but white is also larger.</summary>
public sealed class DamageNumber : Node
{
    private const float PlainSize = 15;
    private const float SpecialSize = 22;
    private const double SpringSeconds = 0.1;
    private const double FadeFrom = 0.55;
    private const double FadeSeconds = 0.25;

    private readonly Eff_DmgPop effect = new() { speedPerForce = new Vec2(1.7, 0.85), gravity = 400 };
    private readonly Node face = new();
    private double shownAt;

    public DamageNumber()
    {
        Position = new Vec2(76, -22);
        effect.txt_dmg = Labels.Outlined("", SpecialSize).High(0);
        effect.img_critical = new Picture("Effact/crit_bubble").Hidden();
        face.Add(effect.shake = new Shake { shakeAmount = 2.5f });
        Add(face.Holding(effect.img_critical, effect.txt_dmg));
        Add(effect);
    }

    protected override void OnShown() => shownAt = GameTime.Seconds;

    protected override void ArrangeChildren()
    {
        double age = GameTime.Seconds - shownAt;
        effect.txt_dmg.FontSize = effect.txt_dmg.Color == Color.White ? PlainSize : SpecialSize;
        face.Pose.Scale = Vec2.One * (1 + 0.5 * Math.Max(0, 1 - age / SpringSeconds));
        face.Pose.Alpha = (float)Math.Clamp(1 - (age - FadeFrom) / FadeSeconds, 0, 1);
    }
}

using Quilvane.Game.Pvp.Duel.Effects;

namespace Quilvane.Game.Pvp.Duel.Views;

/// <summary>The look of a duel's number: it springs up and fades. Critical hits and soul attacks are larger.</summary>
public sealed class DuelNumber : Node
{
    private const double SpringSeconds = 0.1;
    private const double FadeSeconds = 0.25;

    // Clear of the helmet, in the world's units.
    private static readonly Vec2 Lift = new(0, 0.9);

    private readonly Picture mark = new("Effact/crit_bubble") { Name = "Image", ArtScale = 0.85 };
    private readonly Label text = Labels.Outlined("", 22).High(0).Named("Txt");
    private double shownAt;

    public DuelNumber()
    {
        (RisesWhenShown, Pose.Offset) = (true, Lift);
        this.Scaled(Camera.Pixel).Holding(mark, text);
    }

    protected override void OnShown() => shownAt = GameTime.Seconds;

    protected override void ArrangeChildren()
    {
        double age = GameTime.Seconds - shownAt;
        text.FontSize = mark.Shown || text.Color == GameManager.instance.clr_soulatk ? 22 : 17;
        text.OutlineColor = text.Color == Color.Red ? Color.White : Palette.Ink;
        text.Pose.Scale = mark.Pose.Scale = Vec2.One * (1 + 0.4 * Math.Max(0, 1 - age / SpringSeconds));
        text.Pose.Alpha = mark.Pose.Alpha = (float)Math.Clamp((DamageTextPopper.JumpSeconds - age) / FadeSeconds, 0, 1);
    }
}

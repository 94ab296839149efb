namespace Quilvane.Game.Growth.Skills;

/// <summary>A round button with a ring, at the top of its place on the edge.</summary>
public sealed class SkillButton : LivelyButton
{
    public const float Diameter = 46;

    private readonly Color ring;

    public SkillButton(Action action, string? icon = null, Color? ring = null) : base(action)
    {
        this.ring = ring ?? Palette.Soul;
        this.Sized(Diameter, Diameter).Pinned(top: 0);
        Add(Icon = new Image(icon is null ? null : Assets.Sprite("Icon/" + icon)).Sized(27, 27).At(0, 1));
    }

    public Image Icon { get; }

    /// <summary>While this holds, the ring pulses in gold.</summary>
    public Func<bool>? IsActive { get; set; }

    protected override void Draw(Painter painter)
    {
        const float radius = Diameter / 2;
        float pulse = 0.3f + 0.3f * (float)double.SinPi(3 * GameTime.RealSeconds);
        var rim = IsActive?.Invoke() == true ? Color.Lerp(Palette.Gold, Color.White, pulse) : ring;
        painter.DrawCircle(0, 0, radius, painter.Fill(Palette.Ink));
        painter.DrawCircle(0, 0, radius - 2, painter.Fill(Palette.Row));
        painter.DrawCircle(0, 0, radius - 3.5f, painter.Stroke(rim, 3));
    }
}

namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>The red dot on the corner of something that can be claimed.</summary>
public class AlertDot : Box
{
    private readonly Func<bool>? isDue;

    /// <summary>A dot that the rules show and hide.</summary>
    public AlertDot() : base(Palette.Ruby, 7)
    {
        (Size, OutlineColor, OutlineWidth) = (new Vec2(13, 13), Palette.Ink, 2);
        this.Pinned(top: -3, right: -3);
    }

    /// <summary>A dot that asks for itself, while it is on screen.</summary>
    public AlertDot(Func<bool> isDue) : this() => this.isDue = isDue;

    protected override void Draw(Painter painter)
    {
        if (isDue?.Invoke() ?? true)
            base.Draw(painter);
    }
}

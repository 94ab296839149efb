namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>A picture in a dark tile with a coloured rim.</summary>
public class IconFrame : Box
{
    public IconFrame(string? path, double size = 44, Color? rim = null) : base(Palette.Ink, 9)
    {
        (Size, OutlineColor, OutlineWidth) = (new Vec2(size, size), rim ?? Palette.WindowTrim, 2);
        Add(Picture = new Image(Assets.Sprite(path)).Filling((float)size / 9));
    }

    public Image Picture { get; }
}

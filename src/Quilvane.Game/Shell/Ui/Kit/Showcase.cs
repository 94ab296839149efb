namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>The picture at the head of a window, on a glow. It takes no room while it has no sprite.</summary>
public class Showcase : Node
{
    private readonly Image glow = new("UI/glow");
    private readonly Image picture;

    public Showcase(out Image picture, double size = 56)
    {
        Add(glow.Sized(size * 1.9, size * 1.9));
        Add(this.picture = picture = new Image().Sized(size, size));
    }

    public Showcase(string icon, double size = 56) : this(out var image, size) => image.Load("Icon/" + icon);

    protected override void FitToContent()
    {
        glow.Shown = picture.Sprite is not null;
        Height = glow.Shown ? picture.Height + 10 : 0;
    }
}

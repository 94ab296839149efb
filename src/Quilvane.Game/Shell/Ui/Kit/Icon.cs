namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>A square picture, by its name under "Icon/".</summary>
public class Icon : Image
{
    public Icon(string? name, double size = 20) : base("Icon/" + name) => Size = new Vec2(size, size);
}

/*
 * Fits an icon into a square key, 11 smaller than the key, so 32 holds 21; Close sets its own icon
 * size of 15.
 */
namespace Quilvane.Game.Shell.Ui.Kit;

public class IconButton : KeyButton
{
    public IconButton(string icon, Action? action, double size = 32, Color? face = null) : base(face ?? Palette.Row, action)
    {
        (Name, Size) = (icon, new Vec2(size, size));
        Add(Icon = new Icon(icon, size - 11).At(0, 1));
    }

    public Icon Icon { get; }

    public static IconButton Close(Action close) => new IconButton("close", close, 30, Palette.Ruby).With(b => b.Icon.Sized(15, 15));
}

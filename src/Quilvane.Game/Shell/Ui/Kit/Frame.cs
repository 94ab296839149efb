namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>The dark, trimmed body of every window and panel.</summary>
public class Frame : Box
{
    public Frame() : base(Palette.Window, 14)
    {
        (OutlineColor, OutlineWidth, BlocksInput) = (Palette.Ink, 2.5f, true);
        Add(new Box(Color.Clear, 11) { OutlineColor = Palette.WindowTrim, OutlineWidth = 1 }.Filling(4));
    }
}

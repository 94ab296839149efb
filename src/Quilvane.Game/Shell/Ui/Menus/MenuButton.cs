namespace Quilvane.Game.Shell.Ui.Menus;

/// <summary>A key of the bottom bar. It is lit while its window is shown.</summary>
public class MenuButton : KeyButton
{
    private readonly Node window;

    /// <param name="open">Runs instead of showing the window, for a window that its rules open.</param>
    public MenuButton(string caption, string icon, Node window, Action? open = null) : base(Palette.Row)
    {
        (this.window, Name, Grow) = (window, icon, 1);
        Add(new Icon(icon, 25).Pinned(top: 3));
        Add(Labels.Strong(caption, 11).Pinned(left: 3, right: 3, bottom: Lip + 1));
        Clicked.Bind(open ?? (() => window.Shown = !window.Shown));
    }

    protected override void Draw(Painter painter)
    {
        Face = window.Shown ? Palette.Violet : Palette.Row;
        base.Draw(painter);
    }
}

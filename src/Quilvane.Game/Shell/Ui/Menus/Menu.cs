namespace Quilvane.Game.Shell.Ui.Menus;

/// <summary>A group of windows of which one is open at a time.</summary>
public class Menu(params Node[] group) : Behaviour
{
    public Node[] windows = group;

    /// <summary>Each time its node is shown, the group opens on window number <see cref="reset_num"/>.</summary>
    public bool reset;

    public int reset_num;

    public void Close_All_Windows() => Array.ForEach(windows, static window => window.Hide());

    public void Open_Menu(Node open_object)
    {
        Close_All_Windows();
        open_object.Show();
    }

    public void Format_Menu()
    {
    }

    protected override void OnShown()
    {
        if (reset)
            Open_Menu(windows[reset_num]);
    }
}

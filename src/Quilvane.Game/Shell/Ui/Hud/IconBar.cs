namespace Quilvane.Game.Shell.Ui.Hud;

/// <summary>The small buttons in the top right corner.</summary>
public class IconBar : Row
{
    public const double ButtonSize = 34;

    private readonly List<int> places = [];

    public IconBar() : base(gap: 3) => (Height, FitsContent) = (ButtonSize, true);

    /// <param name="place">Buttons lie from left to right in the order of this number. The shell's own start at 90.</param>
    /// <param name="icon">Its name under "Icon/".</param>
    /// <returns>The button, for an alert dot or to be hidden.</returns>
    public IconButton AddButton(int place, string icon, Action? action)
    {
        var button = new IconButton(icon, action, ButtonSize);
        int index = places.Count(other => other <= place);
        places.Insert(index, place);
        Insert(index, button);
        return button;
    }
}

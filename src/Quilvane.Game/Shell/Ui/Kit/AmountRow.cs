/*
 * Derives its measures from the text size: 16 gives a row 27.2 high with an icon of 24.
 */
namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>An icon and an amount, centred.</summary>
public class AmountRow : Row
{
    public AmountRow(string icon, out Label amount, float size = 16)
    {
        (Height, Justify) = (size * 1.7, 0.5);
        Add(Icon = new Icon(icon, size * 1.5));
        Add(amount = Labels.Strong("", size).Snug());
    }

    public Icon Icon { get; }
}

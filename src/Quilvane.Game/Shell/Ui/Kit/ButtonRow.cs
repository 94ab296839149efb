namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>The centred buttons at the foot of a window.</summary>
public class ButtonRow : Row
{
    public ButtonRow() : base(gap: 10) => (Height, Justify) = (44, 0.5);
}

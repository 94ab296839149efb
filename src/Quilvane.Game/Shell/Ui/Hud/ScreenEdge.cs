namespace Quilvane.Game.Shell.Ui.Hud;

/// <summary>
/// Where features put their buttons on the left edge. The options move the holders, each about an origin of its own,
/// so what they hold is set off to stand in one line with the bag.
/// </summary>
public sealed class ScreenEdge
{
    public const double ButtonSize = 44;

    /// <summary>Grows upwards from the bag.</summary>
    public Column Skills { get; } = new Column { Justify = 1 }.Sized(ButtonSize, 126).At(-43, 59);

    /// <summary>The contents of the open bag: room for three potions, each 50 high.</summary>
    public Column Bag { get; } = new Column(4).Filling(8);

    /// <summary>Room for one button under the bag.</summary>
    public Node Quests { get; } = new Node().Sized(ButtonSize, ButtonSize).At(-8, 0);
}

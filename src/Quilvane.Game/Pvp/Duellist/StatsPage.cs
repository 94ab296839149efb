/*
 * Builds the layout of the stats page and stores its labels, images and list of stat rows in the
 * PvpStatGUI it is given. The text rows start empty, and the page keeps no reference to them
 * itself.
 */
namespace Quilvane.Game.Pvp.Duellist;

/// <summary>The avatar and the standing, beside the duel stats.</summary>
public sealed class StatsPage : Row
{
    public StatsPage(PvpStatGUI gui) : base(gap: 6)
    {
        Stretch = true;
        var portrait = new Card(Palette.Locked)
        {
            new Image("UI/glow").Sized(160, 160),
            (gui.avatarRect = new Node().Sized(120, 120).At(-6, -6)),
            (gui.imgTier = new Image().Sized(46, 46).Pinned(left: 4, top: 4)),
        };
        var standing = new Column(3)
        {
            new ValueRow("", out gui.txtName),
            new ValueRow("", out gui.txtLv),
            new ValueRow("", out gui.txtScore),
            new ValueRow("", out gui.txtRecord),
            new ValueRow("", out gui.txtWinStreak),
        };
        gui.slotListBase = new Column(3.9).Holding(PvpStatGUI.RowNames.Select(StatRow));
        Add(new Column { portrait.Growing(), new Card { standing.Filling(8) }.High(113) }.Wide(250));
        Add(new Card { gui.slotListBase.Filling(8) }.Growing());
    }

    /// <summary>
    /// The row carries the stat's name and its value label the name "Text", so both can be found by
    /// name.
    /// </summary>
    private static ValueRow StatRow(string name) => new ValueRow("", out var value).Named(name).With(_ => value.Name = "Text");
}

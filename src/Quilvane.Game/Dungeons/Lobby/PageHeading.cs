namespace Quilvane.Game.Dungeons.Lobby;

/// <summary>
/// The line over a dungeon's page: the way back, the title and the tickets. While the dungeon is locked it says what opens
/// it in place of the tickets, so that the grey keys explain themselves.
/// </summary>
public sealed class PageHeading : Row
{
    private readonly GameManager hub;
    private readonly int opensAt;
    private readonly Row lockNote;
    private readonly Row tickets = new(3) { FitsContent = true };

    public PageHeading(GameManager hub, DungeonEntry entry, Node back)
    {
        (this.hub, opensAt) = (hub, entry.OpensAt);
        lockNote = new Row(4) { new Icon("lock", 18), Labels.Quiet(Texts.UiDungeons.OpensAt.Format(opensAt)).Snug() };
        lockNote.FitsContent = true;
        if (entry.Tickets is var (icon, count))
            tickets.Add([new Icon(icon, 24), count.Snug()]);
        Add([back, Labels.Strong(entry.Title, 15).AlignedLeft().Growing(), lockNote.High(24), tickets.High(24)]);
        Height = 30;
    }

    protected override void ArrangeChildren()
    {
        lockNote.Shown = hub.sm.highest_lv < opensAt;
        tickets.Shown = !lockNote.Shown;
        base.ArrangeChildren();
    }
}

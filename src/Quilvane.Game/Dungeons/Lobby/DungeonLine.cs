/*
 * Builds the line's parts once and decides at every arrangement whether they show it as open or
 * locked, by comparing the highest field stage reached with the entry's OpensAt. Ticket count and
 * mark share one node, so a locked line hides both together.
 */
namespace Quilvane.Game.Dungeons.Lobby;

/// <summary>A dungeon in the hub's list. A locked one says what opens it, and its page may still be read.</summary>
public sealed class DungeonLine : LivelyButton
{
    private readonly GameManager hub;
    private readonly Label summary = Labels.Quiet().AlignedLeft();
    private readonly Label count = Labels.Strong("", 10);
    private readonly Node whileOpen = new Node().Filling();
    private readonly Node whileLocked = new Icon("lock", 22).Pinned(right: 16);
    private readonly Card card = new();

    public DungeonLine(GameManager hub, DungeonEntry entry, Action open) : base(open)
    {
        (this.hub, Entry, Height) = (hub, entry, 50);
        var frame = new IconFrame("Icon/" + entry.Icon, 42).Pinned(left: 4);
        var words = new Column(1) { Labels.Strong(entry.Title).AlignedLeft(), summary }.With(column => column.Justify = 0.5);
        if (entry.Tickets is var (icon, _))
            whileOpen.Add([new Icon(icon, 26).Pinned(top: 4, right: 15), count.Wide(50).Pinned(right: 3, bottom: 5)]);
        // This is the very node that RefreshOpenedDungeonMark shows and hides, so the hub must
        // have filled the array before a line is made.
        if (entry.Mark is { } mark)
            whileOpen.Add(hub.dungeon_mgr.imgOpenDungeonMark[(int)mark].Pinned(top: 2, right: 2));
        Add(card.Filling().Holding(frame, words.Pinned(53, 0, 54, 0), whileOpen, whileLocked));
    }

    public DungeonEntry Entry { get; }

    protected override void ArrangeChildren()
    {
        // With OpensAt 30, a highest stage of 29 is locked and 30 is open.
        bool locked = hub.sm.highest_lv < Entry.OpensAt;
        (whileOpen.Shown, whileLocked.Shown, card.Color) = (!locked, locked, locked ? Palette.Locked : Palette.Row);
        summary.Text = locked ? Texts.UiDungeons.OpensAt.Format(Entry.OpensAt) : Entry.Summary;
        // Copies the text that the rules last wrote, such as "3 / 5"; an entry without tickets
        // gives null.
        count.Text = Entry.Tickets?.Count.Text;
        base.ArrangeChildren();
    }
}

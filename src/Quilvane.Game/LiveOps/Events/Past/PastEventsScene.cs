/*
 * Builds the blossom store window and its icon-bar button, then adds the hunt to the screen. Shelf
 * is the one source of goods: Build turns it into the hunt's eventStore, and Slot makes a row for
 * each entry. The same index leads into both arrays and goes to BuyReward, so their order must
 * agree, and eventStore must be filled before the grid is made.
 */
namespace Quilvane.Game.LiveOps.Events.Past;

/// <summary>The past events, and the blossom store with its days and prices.</summary>
public static class PastEventsScene
{
    private static readonly (string Icon, int Cost, int? Limit)[] Shelf =
    [
        ("food_all", 40, null),
        ("piece_box_1", 300, 5),
        ("piece_box_0", 60, 20),
        ("sp_boost", 150, 5),
        ("ruby", 200, 10),
        ("stage_point", 250, 10),
        ("potion_all", 50, null),
        ("ultimate_stone", 400, 5),
    ];

    public static void Build(MainScreen screen)
    {
        // Days 1 to 14 give the strings "03/01/2019" to "03/14/2019", zero-padded by the 00
        // format.
        var hunt = new Event201902
        {
            activeDate = [.. Enumerable.Range(1, 14).Select(day => $"03/{day:00}/2019")],
            eventStore = [.. Shelf.Select(goods => new EventStore201902(goods.Cost, goods.Limit))],
        };
        var window = new Window(Texts.UiMinorEvents.BlossomStore, 620)
        {
            new Row(14)
            {
                new Image("Event/banner_collection").Sized(320, 80),
                Labels.Paragraph(Texts.UiMinorEvents.BlossomNotice).AlignedLeft().Growing(),
            }.High(80),
            new Grid(2, 54).Holding(Shelf.Select((_, number) => Slot(hunt, number))),
        };
        window.Header.Insert(1, new CurrencyPill(Event201902.ItemIcon, out hunt.txt_eventItem, 140));
        screen.Windows.Add(window.IntoNode(out hunt.win_event));
        hunt.btn_event = screen.IconBar.AddButton(86, Event201902.ItemIcon, () =>
        {
            window.Open();
            hunt.RefreshEventItemEa();
        }).Hidden();
        screen.Add(hunt, screen.Hub.event_mob_mgr, new Event_201809());
    }

    /// <summary>
    /// Leaves the row's heading and the button's price label in the store slot, so that code
    /// holding only the slot can write to them.
    /// </summary>
    private static ListRow Slot(Event201902 hunt, int number)
    {
        var slot = hunt.eventStore[number];
        var buy = new PriceButton(Event201902.ItemIcon, () => hunt.BuyReward(number), () => hunt.eventItem >= slot.itemCost && !slot.IsSoldOut);
        var row = new ListRow("Icon/" + Shelf[number].Icon, buy.Named("blossom_" + number).Wide(76));
        row.Info.Hide();
        (slot.txt_info, slot.txt_cost) = (row.Head.Wrapping().High(48), buy.Cost);
        return row;
    }
}

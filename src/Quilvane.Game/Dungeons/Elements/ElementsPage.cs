/*
 * Lays out the hub page of the element dungeons and keeps it in step with Pet_Dungeon. The
 * constructor builds a line for each variant and gives the "x2" marks to the dungeon, and each
 * arranging of the page then refreshes those marks and the refill button. A line's key only picks
 * the variant and asks; the dungeon does the entering.
 */
using Quilvane.Game.Dungeons.Lobby;

namespace Quilvane.Game.Dungeons.Elements;

/// <summary>The element dungeons in the hub: a line for each, and the day's refills.</summary>
public sealed class ElementsPage : Column
{
    private readonly Pet_Dungeon dungeon;
    private readonly Label refills = Labels.Quiet().AlignedLeft().Wrapping();
    private readonly PriceButton refill;

    public ElementsPage(GameManager hub) : base(gap: 4)
    {
        dungeon = hub.pet_dun;
        // The condition is read anew through the function, so it follows the tickets, the rubies
        // and the rising price.
        refill = new PriceButton("ruby", dungeon.Ask_Refill_Ticket, () => dungeon.pet_ticket < dungeon.TicketCeiling && hub.ruby >= NextPrice)
            .Named("element_refill").Sized(76, 32);
        Add(Labels.Quiet(Texts.UiDungeons.ElementRule.Format(Pet_Dungeon.KillsPerRun, ElementVariant.Pay)).Wrapping().Growing());
        Add(Line(hub, 0, Texts.UiDungeons.Fire, Texts.UiDungeons.FireDays, out dungeon.obj_fire_element_x2));
        Add(Line(hub, 1, Texts.UiDungeons.Water, Texts.UiDungeons.WaterDays, out dungeon.obj_water_element_x2));
        Add(Line(hub, 2, Texts.UiDungeons.Earth, Texts.UiDungeons.EarthDays, out dungeon.obj_earth_element_x2));
        Add(new Card(Palette.Locked) { new Icon("pet_ticket", 30).Pinned(left: 12), refills.Pinned(58, 2, 88, 2), refill.Pinned(right: 7) }.High(42));
    }

    /// <summary>
    /// Yields 0 instead of failing once the refills are used up; ArrangeChildren hides the button
    /// then.
    /// </summary>
    private int NextPrice => dungeon.data_ticket_cost.ElementAtOrDefault(dungeon.pet_ticket_refill);

    protected override void ArrangeChildren()
    {
        // Here and not only on opening: the day may change while the page is in view.
        dungeon.Refresh_Dungeon_Menu();
        refills.Text = Texts.UiDungeons.Refills.Format(dungeon.RefillsLeft);
        (refill.Shown, refill.Cost.Text) = (dungeon.RefillsLeft > 0, $"{NextPrice}");
        base.ArrangeChildren();
    }

    private ListRow Line(GameManager hub, int variant, string name, string days, out Node doubled)
    {
        string currency = ElementVariant.All[variant].Currency;
        // Ask_Enter_Dungeon tests the level and the tickets again, so this condition is not the
        // only guard.
        var enter = new EnterKey(Ask, () => hub.sm.highest_lv >= dungeon.require_lv && dungeon.pet_ticket > 0);
        var line = new ListRow("Icon/" + currency, enter.Named("enter_" + currency).Sized(76, 36));
        (line.Head.Text, line.Info.Text) = (name, days);
        line.Frame.Add(doubled = Labels.Outlined("x2", 14).Colored(Palette.Gain).Wide(24).Pinned(right: -4, bottom: -4));
        return line;

        void Ask()
        {
            // Set before the question, because Enter_Dungeon reads select_dungeon only when the
            // player agrees.
            dungeon.select_dungeon = variant;
            dungeon.Ask_Enter_Dungeon();
        }
    }
}

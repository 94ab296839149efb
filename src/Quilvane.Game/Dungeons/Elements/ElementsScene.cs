/*
 * Builds the hub entry, the run panel and the result window of the element dungeons, and stores
 * the controls in Pet_Dungeon and hub.pm for later updates. The icons start as fire and are
 * swapped for the run's variant by Setting and Get_Reward.
 */
using Quilvane.Game.Dungeons.Entry;
using Quilvane.Game.Dungeons.Lobby;

namespace Quilvane.Game.Dungeons.Elements;

/// <summary>The element dungeons: their entry in the hub, and their panel and result over the fight.</summary>
public static class ElementsScene
{
    public static void Build(MainScreen screen)
    {
        var (hub, dungeon) = (screen.Hub, screen.Hub.pet_dun);
        // Also creates txt_pet_ticket, which the pet_ticket setter passes on, so this must precede
        // Pet_Dungeon.Load.
        var entry = new DungeonEntry(dungeon.require_lv, "element_portal", Texts.GlobalInfo.ElementalRift, Texts.UiDungeons.ElementSummary)
        {
            OpensAt = dungeon.require_lv,
            Tickets = ("pet_ticket", dungeon.txt_pet_ticket = Labels.Strong()),
            Mark = DungeonMark.Elements,
        };
        screen.DungeonHub.AddEntry(entry, new ElementsPage(hub));

        var kills = new Gauge(Palette.Gold, 130, 18) { (dungeon.img_gauge_reward = new Icon("fire_element", 24).Pinned(right: -8)) };
        // A full gauge is what lets Get_Reward pay, so it starts empty.
        kills.Bar.FillAmount = 0;
        var panel = new RunPanel(hub, new CurrencyPill("pet_ticket", out dungeon.txt_pet_ticket_dungeon, 84), kills);
        panel.AddBalances(
            new CurrencyPill("fire_element", out hub.pm.txt_dun_fire_element, 84),
            new CurrencyPill("water_element", out hub.pm.txt_dun_water_element, 84),
            new CurrencyPill("earth_element", out hub.pm.txt_dun_earth_element, 84));

        var reward = new AmountRow("fire_element", out dungeon.txt_reward, 20);
        // Repeats the variant of the run, whatever is picked in the hub by now.
        var retry = EnterKey.Retry(dungeon.Retry, () => dungeon.pet_ticket > 0);
        panel.Add(dungeon.win_clear = new RunResultWindow(hub, Texts.UiDungeons.ElementCleared, retry) { reward });
        (dungeon.img_gauge, dungeon.img_reward) = (kills.Bar, reward.Icon);
        hub.dungeon_mgr.dungeonUiBase.Add(dungeon.obj_dungeon_ui = panel);
    }
}

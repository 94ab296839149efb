/*
 * Builds the four tabs, gathers their stats into the menu's price list and places the page with
 * its two buttons. The tabs come first because building them fills the arrays that the rest reads.
 * Afterwards a click on a tab goes through Open to the menu, which shows the tab and its buy mode.
 */
using Quilvane.Game.Stats.StagePoints;
using Quilvane.Game.Stats.Tiers;

namespace Quilvane.Game.Stats.Menu;

/// <summary>The sword menu's first page: the stats bought with relic points and stage points, on four tabs.</summary>
public static class SwordStatPage
{
    public static void Build(MainScreen screen)
    {
        var (hub, menu) = (screen.Hub, screen.Hub.ssm);
        // Open_Tab casts the index to SwordStatType, and the captions are picked by the same
        // index, so the order must match both.
        menu.tab_ability =
        [
            TierTabs.Blade(hub),
            TierTabs.Soul(hub),
            SinglesTab(hub),
            StagePointTab.Build(screen),
        ];
        // The tab builders above fill these arrays, SinglesTab among them with stat_etc, so
        // merging earlier would miss stats.
        menu.stat = [.. menu.stat_atk, .. menu.stat_drop_soul, .. menu.stat_etc];
        screen.Add([menu, .. menu.stat]);

        var tabs = new TabBar().High(24);
        foreach (var (index, tab) in menu.tab_ability.Index())
            tabs.AddTab(Texts.SwordStatCategory.Rows[index], tab.Growing(), () => Open(menu, index));

        var buyMode = new ActionButton("", menu.Change_LvUp_Times, Palette.Row).Named("buy_mode").Sized(72, 30);
        (buyMode.Caption.OutlineColor, buyMode.Caption.OutlineWidth) = (Palette.Ink, 1.5f);
        // Open_Tab writes to this label, and the menu's OnCreate calls it.
        menu.txt_lvup_times = buyMode.Caption;
        screen.Menus.Sword.AddPage(0, Texts.UiStats.Stats, new Column { tabs, menu.tab_ability }, new HideMaxKey(menu), buyMode);
    }

    public static StatRow RowOf(RelicStat stat, string icon) => new(stat, icon, new PriceButton("rp", stat.LvUp, () => stat.CanBuy));

    private static ScrollList SinglesTab(GameManager hub)
    {
        // OnCreate gives out names and descriptions by this order, whatever the order of the rows
        // below.
        hub.ssm.stat_etc = [hub.st_crit_chance, hub.st_crit_mult, hub.st_soulatk_mult, hub.st_tapsoul];
        return new ScrollList(
            RowOf(hub.st_crit_chance, "sword_stat_crit_chance"),
            RowOf(hub.st_crit_mult, "sword_stat_crit_mult"),
            RowOf(hub.st_soulatk_mult, "sword_stat_soulatk_mult"),
            RowOf(hub.st_tapsoul, "sword_stat_tap_soul"));
    }

    private static void Open(SwordStatManager menu, int tab)
    {
        // Open_Tab takes no argument and reads select_tab, so it is set first.
        menu.select_tab = tab;
        menu.Open_Tab();
    }

    private sealed class HideMaxKey : ActionButton
    {
        private readonly SwordStatManager menu;
        private readonly string hide = Texts.UiStats.HideMax;
        private readonly string show = Texts.UiStats.ShowMax;

        public HideMaxKey(SwordStatManager menu) : base("", menu.SwitchHideMaxLvStat) =>
            (this.menu, Name, Size) = (menu, "hide_max", new Vec2(86, 30));

        protected override void Draw(Painter painter)
        {
            // Read anew at each draw, so the caption also follows the choice loaded on the first
            // frame.
            Caption.Text = menu.HideMaxLvStat ? show : hide;
            base.Draw(painter);
        }
    }
}

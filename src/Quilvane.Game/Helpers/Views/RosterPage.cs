/*
 * Assembles the helpers' page: a tab bar over one grid of cards per roster, with a cover for
 * players below the required level. The grids are added first, then the page that holds them, and
 * the alert dots ask the rosters through delegates.
 */
using Quilvane.Game.Helpers.Roster;

namespace Quilvane.Game.Helpers.Views;

/// <summary>The first page of the helpers' menu: a tab of cards for each roster.</summary>
public static class RosterPage
{
    public static void Build(MainScreen screen)
    {
        var hub = screen.Hub;
        var (tabs, grids) = (new TabBar().High(24), new Node().Growing());
        AddRoster(hub.melee_helper_mgr, Texts.UiHelpers.Melee);
        AddRoster(hub.range_helper_mgr, Texts.UiHelpers.Ranged);
        // Needs both rosters added already; the first child is the melee grid, because it was
        // added first.
        tabs.Select(grids.Children[0]);

        var boxes = hub.helper_box_mgr;
        var page = new Node("Roster")
        {
            new Column(5) { tabs, grids }.Filling().IntoNode(out boxes.obj_helper_base),
            new LockCover(Texts.UiHelpers.OpensAt.Format(HelperSuperManager.HELPER_UNLOCK_LEVEL_REQUIRE)).Filling().IntoNode(out boxes.obj_lv_require_cover),
            new OnEnableEventHandler { OnEnableCallback = boxes.Check_Lv_reuqire },
        };
        screen.Menus.Helpers.AddPage(0, Texts.UiHelpers.Tab, page).Add(new AlertDot(AnyoneWaits));
        screen.Menus.Helpers.Button.Add(new AlertDot(AnyoneWaits));

        // Used for the page's tab and the menu's button alike. Below the required level it stays
        // false, whatever the rosters hold.
        bool AnyoneWaits() =>
            hub.sm.highest_lv >= HelperSuperManager.HELPER_UNLOCK_LEVEL_REQUIRE && (Waits(hub.melee_helper_mgr) || Waits(hub.range_helper_mgr));

        void AddRoster(HelperManager roster, string caption)
        {
            // The note takes index 0, so the cards start at 1; the grid then shows the cards first
            // and the note last.
            roster.ui_helper = [Note(), .. roster.Members.Select(member => new HelperCard(member))];
            var grid = new Grid(4, 128, gap: 5) { roster.ui_helper.Skip(1), roster.ui_helper[0] };
            grids.Add(grid.Pinned(left: 0, top: 0, right: 0));
            tabs.AddTab(caption, grid).Add(new AlertDot(() => Waits(roster)));
        }
    }

    /// <summary>
    /// Entries numbered 0 or less are passed over, so they can light no dot.
    /// </summary>
    private static bool Waits(HelperManager roster) => Array.Exists(roster.helper, static one => one.num > 0 && (one.CanUnlock || one.CanUpgrade));

    private static Card Note() => new(Palette.Locked) { Labels.Quiet(Texts.UiHelpers.Rule, 10).Wrapping().Filling(5) };
}

/*
 * Gathers the four pages of a duellist's growth in one window with tabs. The constructor creates
 * the objects behind the pages, adds them to the screen and hands them to the pages. AddPage then
 * ties each page to a tab and to a door in the arena's window, and both lead to the same OpenPage.
 */
using Quilvane.Game.Pvp.Coins;
using Quilvane.Game.Pvp.League;
using Quilvane.Game.Pvp.Levels;
using Quilvane.Game.Pvp.Swords;

namespace Quilvane.Game.Pvp.Duellist;

/// <summary>The pages on which a duellist grows. Each has a door in the arena's lobby.</summary>
public sealed class DuellistWindow : Window
{
    private readonly TabBar tabs = new();
    private readonly Node pageArea = new Node("pages").High(284);
    private readonly ArenaWindow arena;

    public DuellistWindow(MainScreen screen, ArenaWindow arena) : base(Texts.UiDuellist.Title, arena.Body.Width)
    {
        // Must be set before the first AddPage, which adds its door through this field.
        this.arena = arena;
        var (stats, levels, sword) = (new PvpStatGUI(), new PvpLevelGUI(), new PvpEpicSwordGui());
        screen.Add(stats, levels, sword);
        screen.Hub.dungeon_mgr.hubWindows.Add(this);
        Add(tabs);
        Add(pageArea);
        AddPage(Texts.UiDuellist.Stats, "PvpIcon", new StatsPage(stats), stats.Refresh);
        AddPage(Texts.UiDuellist.Level, "pvp_stat_atk", new LevelPage(screen.Hub, levels), levels.OpenPvpLevelMenu);
        AddPage(Texts.UiDuellist.Sword, "menu_epic", new DuelSwordPage(screen, sword), sword.OnClickOpenPvpEpicSwordGui);
        AddPage(Texts.UiDuellist.Coins, "duelCoin", new CoinsPage(screen));
    }

    private void AddPage(string caption, string icon, Node page, Action? refresh = null)
    {
        pageArea.Add(page.Filling().Hidden());
        tabs.AddTab(caption, page, OpenPage);
        arena.AddDoor(icon, caption, OpenPage);

        // Each page gets its own copy of this function, holding its page and refresh. The refresh
        // comes last, after the page is selected; the coins page passes none, so nothing is called
        // for it.
        void OpenPage()
        {
            Open();
            tabs.Select(page);
            refresh?.Invoke();
        }
    }
}

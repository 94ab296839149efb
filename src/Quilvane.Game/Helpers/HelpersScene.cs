/*
 * Builds the helpers' part of the main screen, with a field and a window for each of the hub's two
 * rosters. HelperSuperManager is added before the expeditions page, whose manager asks it for
 * helper grades.
 */
using Quilvane.Game.Helpers.Expeditions;
using Quilvane.Game.Helpers.Pieces;
using Quilvane.Game.Helpers.Roster;
using Quilvane.Game.Helpers.Views;

namespace Quilvane.Game.Helpers;

/// <summary>Puts the helpers into the main scene.</summary>
public static class HelpersScene
{
    public static void Build(MainScreen screen)
    {
        var hub = screen.Hub;
        foreach (var roster in new[] { hub.melee_helper_mgr, hub.range_helper_mgr })
        {
            HelperFieldScene.Build(screen, roster);
            screen.Windows.Add(new HelperWindow(roster));
        }

        RosterPage.Build(screen);
        screen.Add(new HelperSuperManager(), new FollowerManager());
        BoxesPage.Build(screen);
        ExpeditionsPage.Build(screen);
    }
}

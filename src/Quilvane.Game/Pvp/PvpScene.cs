/*
 * Adds the level and stat managers to the screen first, then builds the avatar and duel scenes,
 * and last gives what the league scene returns to a new duellist window.
 */
using Quilvane.Game.Pvp.Avatars;
using Quilvane.Game.Pvp.Builds;
using Quilvane.Game.Pvp.Duel.Views;
using Quilvane.Game.Pvp.Duellist;
using Quilvane.Game.Pvp.League;
using Quilvane.Game.Pvp.Levels;

namespace Quilvane.Game.Pvp;

/// <summary>Puts the league into the main scene.</summary>
public static class PvpScene
{
    public static void Build(MainScreen screen)
    {
        screen.Add(new PvpLevelManager(), new PvpStatManager());
        AvatarsScene.Build(screen);
        DuelScene.Build(screen);
        screen.Windows.Add(new DuellistWindow(screen, LeagueScene.Build(screen)));
    }
}

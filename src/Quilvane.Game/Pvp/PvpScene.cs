using Quilvane.Game.Pvp.Avatars;
using Quilvane.Game.Pvp.Coins;
using Quilvane.Game.Pvp.Duel;
using Quilvane.Game.Pvp.Requests;
using Quilvane.Game.Pvp.Swords;

namespace Quilvane.Game.Pvp;

/// <summary>Puts the league into the main scene.</summary>
public static class PvpScene
{
    public static void Build(MainScreen screen)
    {
        var hub = screen.Hub;
        AvatarsScene.Build(screen);
        screen.Add(
            hub.pvpDuelCoinMgr, new PvpHonorCoinManager(), new PvpEpicSwordManager(), new PvpBattleGUI(),
            new PvpBattleManager(), new DelayedRequestHandler());
    }
}

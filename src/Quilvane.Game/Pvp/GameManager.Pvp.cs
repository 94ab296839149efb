/*
 * Gives the hub its duel coin manager, created together with it.
 */
using Quilvane.Game.Pvp.Coins;

namespace Quilvane.Game.Shell.Hub;

public partial class GameManager
{
    public readonly PvpDuelCoinManager pvpDuelCoinMgr = new();
}

using Quilvane.Game.Pvp.Duel;
using static Quilvane.Game.Pvp.Coins.PvpDuelCoinManager;

namespace Quilvane.Game.Pvp.Coins;

/// <summary>Shows the duel-coin balance, and what a duel has paid.</summary>
public sealed class PvpDuelCoinGui : KestamBehaviour
{
    public Label txtDuelCoin;

    /// <summary>Holds the panels of the two stats.</summary>
    public Node Stats;

    public static PvpDuelCoinGui instance => Live.Get<PvpDuelCoinGui>()!;

    /// <summary>Pays for a finished duel, whatever its result.</summary>
    public void GetDailyReward()
    {
        var coins = gm.pvpDuelCoinMgr;
        int pay = coins.IsPossibleGetDailyReward() ? DAILY_REAWRD_PER_BATTLE : 0;
        coins.GetDailyReward();
        PvpBattleGUI.instance.txtDuelCoin.Text = $"+{pay} ({DAILY_REWARD_GET_COUNT_MAX - coins.dailyRewardGetCount}/{DAILY_REWARD_GET_COUNT_MAX})";
    }

    public void RefreshDuelCoinGui() => txtDuelCoin.Text = $"{gm.pvpDuelCoinMgr.duelCoin:N0}";

    protected override void OnCreate() => Live.Set(this);
}

/*
 * Holds the duel-coin balance, the count of paid duels and the two stats that coins buy.
 * AddDuelCoin changes the balance and saves it; the property setter only clamps and redraws.
 * OnCreate restores the saved values and then sets up the stats, which look for their widgets in
 * PvpDuelCoinGui.
 */
namespace Quilvane.Game.Pvp.Coins;

/// <summary>Duel coins and the two field stats that they buy.</summary>
public sealed class PvpDuelCoinManager : KestamBehaviour
{
    public const int DAILY_REWARD_GET_COUNT_MAX = 10;
    public const int DAILY_REAWRD_PER_BATTLE = 10;
    private const int MostCoins = 999_999_999;

    public readonly string DUEL_COIN_EA_SAVENAME = "duel_coin_ea";
    public readonly string DUEL_COIN_TOTAL_SAVENAME = "duel_coin_total";
    public readonly string DAILY_REWARD_GET_COUNT_SAVENAME = "duel_coin_daily_reward_get_count";
    public readonly string DAILY_REWARD_GET_TOTAL_SAVENAME = "duel_coin_daily_reward_total";

    public readonly PvpDuelCoinStat duelCoinStat_Atk = new(pvpDuelCoinStatType.atk);
    public readonly PvpDuelCoinStat duelCoinStat_Soul = new(pvpDuelCoinStatType.soul);

    /// <summary>The duels that were paid today.</summary>
    public int dailyRewardGetCount;

    public static PvpDuelCoinManager instance => Live.Get<PvpDuelCoinManager>()!;

    public int duelCoin
    {
        get;
        set
        {
            // Assigning directly does not save. A negative result becomes 0.
            field = Math.Clamp(value, 0, MostCoins);
            PvpDuelCoinGui.instance.RefreshDuelCoinGui();
        }
    }

    public void AddDuelCoin(int ea)
    {
        // The sum is made as a long, so it cannot wrap around before it is cut to an int and
        // clamped. At 999,999,995 coins, adding 10 leaves 999,999,999.
        duelCoin = int.CreateSaturating((long)duelCoin + ea);
        Prefs.SetInt(DUEL_COIN_EA_SAVENAME, duelCoin);
        // The total counts gains only, so spending does not lower it. It grows by the full amount
        // even if the balance was clamped.
        if (ea > 0)
            Prefs.SetInt(DUEL_COIN_TOTAL_SAVENAME, int.CreateSaturating((long)Prefs.GetInt(DUEL_COIN_TOTAL_SAVENAME) + ea));
    }

    public bool IsPossibleGetDailyReward() => dailyRewardGetCount < DAILY_REWARD_GET_COUNT_MAX;

    public void GetDailyReward()
    {
        // Past the daily limit nothing is paid or counted. PvpDuelCoinGui asks the same question
        // before this call, because the count moves here.
        if (!IsPossibleGetDailyReward())
            return;

        Manager.GetItemMessage(Resourse_Type.duelCoin, DAILY_REAWRD_PER_BATTLE);
        AddDailyRewardGetCount();
    }

    public void AddDailyRewardGetCount()
    {
        Prefs.SetInt(DAILY_REWARD_GET_COUNT_SAVENAME, ++dailyRewardGetCount);
        Prefs.Increment(DAILY_REWARD_GET_TOTAL_SAVENAME);
    }

    /// <summary>
    /// Only the daily count returns to 0; the running total of paid duels stays.
    /// </summary>
    public void ResetDailyRewardGetCount() => Prefs.SetInt(DAILY_REWARD_GET_COUNT_SAVENAME, dailyRewardGetCount = 0);

    protected override void OnCreate()
    {
        Live.Set(this);
        // The setter redraws the balance at once, so PvpDuelCoinGui must already be registered
        // with its label set.
        duelCoin = Prefs.LoadInt(DUEL_COIN_EA_SAVENAME, 0);
        dailyRewardGetCount = Prefs.LoadInt(DAILY_REWARD_GET_COUNT_SAVENAME, 0);
        Prefs.LoadInt(DUEL_COIN_TOTAL_SAVENAME, 0);
        Prefs.LoadInt(DAILY_REWARD_GET_TOTAL_SAVENAME, 0);
        duelCoinStat_Atk.Setting();
        duelCoinStat_Soul.Setting();
    }
}

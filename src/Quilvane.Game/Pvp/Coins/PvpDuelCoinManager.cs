namespace Quilvane.Game.Pvp.Coins;

/// <summary>Duel coins and the two field stats that they buy.</summary>
public sealed class PvpDuelCoinManager : KestamBehaviour
{
    public readonly string DUEL_COIN_EA_SAVENAME = "duel_coin_ea";
    public readonly string DUEL_COIN_TOTAL_SAVENAME = "duel_coin_total";

    public readonly PvpDuelCoinStat duelCoinStat_Atk = new();
    public readonly PvpDuelCoinStat duelCoinStat_Soul = new();
    public int duelCoin;

    public static PvpDuelCoinManager instance => Live.Get<PvpDuelCoinManager>()!;

    public void AddDuelCoin(int ea)
    {
        duelCoin = (int)Math.Clamp((long)duelCoin + ea, 0, 999_999_999);
        Prefs.SetInt(DUEL_COIN_EA_SAVENAME, duelCoin);
        if (ea > 0)
            Prefs.SetInt(DUEL_COIN_TOTAL_SAVENAME, int.CreateSaturating((long)Prefs.GetInt(DUEL_COIN_TOTAL_SAVENAME) + ea));
    }

    protected override void OnCreate()
    {
        Live.Set(this);
        duelCoin = Prefs.LoadInt(DUEL_COIN_EA_SAVENAME, 0);
    }
}

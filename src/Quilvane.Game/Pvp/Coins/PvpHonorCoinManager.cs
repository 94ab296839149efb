/*
 * Keeps the honor balance and a lifetime total of gains, both saved in Prefs. AddHonorCoin
 * updates, saves and then redraws through PvpHonorCoinGui, which must exist before OnCreate runs
 * here.
 */
namespace Quilvane.Game.Pvp.Coins;

/// <summary>The honor-coin wallet.</summary>
public sealed class PvpHonorCoinManager : KestamBehaviour
{
    public readonly string HONOR_COIN_EA_SAVENAME = "honor_coin_ea";
    public readonly string HONOR_COIN_TOTAL_SAVENAME = "honor_coin_total";

    /// <summary>
    /// A plain field: writing it directly neither saves nor redraws.
    /// </summary>
    public int honorCoin;

    public static PvpHonorCoinManager instance => Live.Get<PvpHonorCoinManager>()!;

    public void AddHonorCoin(int ea)
    {
        // Adding as a long and saturating stops a large gain from wrapping to a negative balance.
        honorCoin = int.CreateSaturating((long)honorCoin + ea);
        Prefs.SetInt(HONOR_COIN_EA_SAVENAME, honorCoin);
        if (ea > 0)
            Prefs.SetInt(HONOR_COIN_TOTAL_SAVENAME, int.CreateSaturating((long)Prefs.GetInt(HONOR_COIN_TOTAL_SAVENAME) + ea));
        PvpHonorCoinGui.instance.RefreshHonorCoin();
    }

    protected override void OnCreate()
    {
        Live.Set(this);
        honorCoin = Prefs.LoadInt(HONOR_COIN_EA_SAVENAME, 0);
        Prefs.LoadInt(HONOR_COIN_TOTAL_SAVENAME, 0);
        PvpHonorCoinGui.instance.RefreshHonorCoin();
    }
}

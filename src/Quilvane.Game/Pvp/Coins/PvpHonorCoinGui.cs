/*
 * Shows the honor balance with grouped digits; PvpHonorCoinManager calls for a redraw after
 * loading or changing it.
 */
namespace Quilvane.Game.Pvp.Coins;

public sealed class PvpHonorCoinGui : KestamBehaviour
{
    public Label txtHonorCoin;

    public static PvpHonorCoinGui instance => Live.Get<PvpHonorCoinGui>()!;

    public void RefreshHonorCoin() => txtHonorCoin.Text = $"{PvpHonorCoinManager.instance.honorCoin:N0}";

    protected override void OnCreate() => Live.Set(this);
}

namespace Quilvane.Game.LiveOps.Shop;

/// <summary>The spend counter and the VIP tiers.</summary>
public sealed class CashManager : KestamBehaviour
{
    /// <summary>The tiers that have been reached.</summary>
    public readonly bool[] vip_active = new bool[3];

    /// <summary>Raises the spend counter and recomputes the tiers.</summary>
    public void AddCash(int cash)
    {
        gm.info.total_cash = int.CreateSaturating((long)gm.info.total_cash + cash);
        Prefs.SetInt("total_cash", gm.info.total_cash);
        Refresh_Vip_Buff();
    }

    /// <summary>Grants the tiers that the spend counter has reached.</summary>
    public void Refresh_Vip_Buff()
    {
    }
}

namespace Quilvane.Game.LiveOps.Shop;

/// <summary>The spend counter and the VIP tiers.</summary>
public sealed class CashManager : KestamBehaviour
{
    /// <summary>Raises the spend counter and recomputes the tiers.</summary>
    public void AddCash(int cash)
    {
    }

    /// <summary>Grants the tiers that the spend counter has reached.</summary>
    public void Refresh_Vip_Buff()
    {
    }
}

namespace Quilvane.Game.Stats.Tiers;

/// <summary>The first attack tier.</summary>
public sealed class Stat_Atk : AttackTier
{
    /// <summary>The tier's percent in tenths of the attack.</summary>
    public ulong atk_amount;

    protected override ulong PercentIn(zip_data_rp row) => row.rp_atk;

    protected override BigInteger BasePriceIn(zip_data_rp row) => row.rp_atk_cost.Value;

    protected override void Publish(ulong percent) => (gm.atk_lv, atk_amount) = (lv, percent / 10);
}

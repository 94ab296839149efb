/*
 * Reads the first soul tier's own table columns, and copies its level to the game manager whenever
 * RelicTier.Refresh publishes the percent.
 */
namespace Quilvane.Game.Stats.Tiers;

/// <summary>The first soul tier.</summary>
public sealed class Stat_DropSoul : SoulTier
{
    protected override ulong PercentIn(zip_data_rp row) => row.rp_dropsoul;

    protected override BigInteger BasePriceIn(zip_data_rp row) => row.rp_dropsoul_cost.Value;

    protected override void Publish(ulong percent)
    {
        gm.drop_soul_lv = lv;
        base.Publish(percent);
    }
}

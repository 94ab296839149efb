/*
 * Refresh hands the level to gm, has the critical chance recounted while active_counter is set,
 * and draws the percent; PriceIn picks the price column.
 */
using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Stats.Singles;

/// <summary>Raises the chance of a critical tap.</summary>
public sealed class Stat_CritChance : RelicStat
{
    /// <summary>Percent a level.</summary>
    public readonly float crit_lv_amount = 0.5f;

    public Stat_CritChance() => (savename, max_lv) = ("stat_crit_chance_lv", 50);

    public override void Refresh()
    {
        gm.crit_chance_lv = lv;
        if (active_counter)
            gm.Count_Critical_Chance();
        // Level 3 shows 1.5 and level 50 shows 25.
        PriceAndDraw($"{crit_lv_amount * lv}");
    }

    protected override BigInteger PriceIn(zip_data_rp row) => row.rp_crit_cost.Value;
}

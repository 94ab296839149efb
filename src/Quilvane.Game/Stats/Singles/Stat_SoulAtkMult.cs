/*
 * Multiplies the level by a badge factor and two helper factors, stores the result in
 * repeat_count, and recounts the soul attack while active_counter is set.
 */
namespace Quilvane.Game.Stats.Singles;

/// <summary>Adds tenths of the attack power to the soul attack.</summary>
public sealed class Stat_SoulAtkMult() : MultiplierStat("stat_soulatk_mult_lv")
{
    /// <summary>The levels that count.</summary>
    public BigInteger repeat_count;

    public override void Refresh()
    {
        var (melee, range) = (gm.melee_helper_mgr, gm.range_helper_mgr);
        // The cast comes first, so the product is a BigInteger and cannot overflow an int.
        repeat_count = (BigInteger)lv
            * BadgeFactor(2, row => row.bounty_badge_stat_2)
            * HelperFactor(range.helper[2].grade >= 1, range.helper[2])
            * HelperFactor(melee.IsPassiveSkill_On(7), melee.helper[7]);
        if (active_counter)
            gm.Count_SoulAtk();
        PriceAndDraw(repeat_count);
    }

    protected override BigInteger PriceIn(zip_data_rp row) => row.rp_soulatk_cost.Value;
}

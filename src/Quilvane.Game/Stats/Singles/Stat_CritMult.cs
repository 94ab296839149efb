/*
 * Turns the level into a counted level with badge and helper factors, then refreshes both critical
 * damages and the row from it.
 */
namespace Quilvane.Game.Stats.Singles;

/// <summary>Adds tenths of the attack power to a critical hit.</summary>
public sealed class Stat_CritMult() : MultiplierStat("stat_crit_mult_lv")
{
    public override void Refresh()
    {
        var range = gm.range_helper_mgr;
        // Level 30 with a badge factor of 2 and one helper at 250 percent counts as 30 * 2 * 3 =
        // 180.
        gm.crit_mult_lv = (BigInteger)lv
            * BadgeFactor(1, row => row.bounty_badge_stat_1)
            * HelperFactor(range.helper[3].grade >= 1, range.helper[3])
            * HelperFactor(range.IsPassiveSkill_On(6), range.helper[6]);
        if (active_counter)
        {
            gm.Count_Critical_Damage_Atk();
            gm.Count_Critical_Damage_Dash();
        }

        PriceAndDraw(gm.crit_mult_lv);
    }

    protected override BigInteger PriceIn(zip_data_rp row) => row.rp_critmult_cost.Value;
}

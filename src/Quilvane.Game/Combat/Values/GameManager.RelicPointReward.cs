namespace Quilvane.Game.Shell.Hub;

public partial class GameManager
{
    /// <summary>Leaves in <see cref="result_rp"/> the relic points that are paid for a base reward.</summary>
    public void Count_Rp_Reward(BigInteger reward_rp)
    {
        var total = RpWithSummedBonuses(reward_rp);
        Raise(ref total, arti_rpmult_2.lv > 0, Hundredths, arti_rpmult_2.total_amount);
        Raise(ref total, pm.stat_pet_rp_mult > 0, Hundredths, pm.stat_pet_rp_mult);

        result_rp = Validater.GetValidatedResult(StatType.Field_Rp_Mult, total);
        RaiseOnly(ref result_rp, range_helper_mgr.IsPassiveSkill_On(7), Hundredths, range_helper_mgr.helper[7].global_skill);
    }

    /// <summary>A base reward with the bonuses that are shares of it, before those that multiply the total.</summary>
    public BigInteger RpWithSummedBonuses(BigInteger reward_rp)
    {
        var total = reward_rp;
        if (st_rp_mult.lv > 0)
            total += Share(reward_rp, Tenths, st_rp_mult.repeat_time);
        total += SkinShare(reward_rp, skin_costume);
        if (BadgeRow(4) is { } badge)
            total += Share(reward_rp, Tenths, badge.bounty_badge_stat_4 / 10);
        return total;
    }

    public BigInteger CountRpReward(BigInteger targetBigInt)
    {
        Count_Rp_Reward(targetBigInt);
        return result_rp;
    }
}

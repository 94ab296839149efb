/*
 * Turns an attack value into critical damage, for the tap and the dash alike. CountCritChain
 * builds the lasting part, WithCritBuffs lays the passing perk buffs on top, and the caller's two
 * fields receive both results by reference. The pet and the current helpers are recounted at the
 * end, since their damage draws on these fields. The crit_dmg_a and crit_dmg_b fields are shared,
 * so they hold the steps of the latest run, be it tap or dash.
 */
using Quilvane.Game.Growth.Perks;
using Quilvane.Game.Helpers.Roster;

namespace Quilvane.Game.Shell.Hub;

public partial class GameManager
{
    private const int FixedCritDamage = 20;

    public void Count_Critical_Damage_Atk() => Count_Critical_Damage(Attack_power, ref player_crit_dmg, ref non_buffed_crit_dmg);

    public void Count_Critical_Damage_Dash() => Count_Critical_Damage(dash_attack_power, ref dash_crit_dmg, ref non_buffed_dash_crit_dmg);

    /// <summary>The critical damage of a tap or of a dash, with and without the perks' passing buffs.</summary>
    public void Count_Critical_Damage(BigInteger attack_power, ref BigInteger crit_dmg, ref BigInteger non_buffed_crit_dmg)
    {
        if (InFixedDamageMode)
        {
            crit_dmg = FixedCritDamage;
            // The unbuffed value, the companions and the label are left as they were.
            return;
        }

        non_buffed_crit_dmg = Validater.GetValidatedResult(StatType.Field_Crit_Dmg, CountCritChain(attack_power));
        crit_dmg = WithCritBuffs(non_buffed_crit_dmg);
        // Must follow the assignment above: in a tap count crit_dmg is player_crit_dmg itself,
        // which the pet's damage reads.
        CountCompanionDamages();

        if (attack_power == Attack_power || attack_power == dash_attack_power)
            info.info_crit_dmg.Text = PercentText(non_buffed_crit_dmg, attack_power);
    }

    private BigInteger CountCritChain(BigInteger attack)
    {
        // A critical hit starts at twice the attack. For 1000, with crit_mult_lv at 3 and
        // sam.crit_mult at 2, it is 2000 + 300 + 200 = 2500.
        add_crit_dmg_a = attack * 2 + Share(attack, Tenths, crit_mult_lv) + Share(attack, Tenths, sam.crit_mult);
        add_crit_dmg_a += SkinShare(attack, skin_helmet);
        crit_dmg_a = add_crit_dmg_a;

        var total = crit_dmg_a;
        add_crit_dmg_b = Raise(ref total, rm.crit_mult > 0, Tenths, rm.crit_mult);
        crit_dmg_b = total;

        Raise(ref total, st_stage_point_crit_dmg, Hundredths);
        Raise(ref total, range_helper_mgr.IsPerk2_On(3), Wholes, 1);
        Raise(ref total, st_stage_point_crit_dmg_2, Hundredths);
        Raise(ref total, st_stage_point_crit_dmg_3, Hundredths);
        RaiseOnly(ref total, range_helper_mgr.IsPerk2_On(Helper_Class.acrobat), Wholes, 1);
        return total;
    }

    /// <summary>
    /// Works on its own copy of the damage, so the unbuffed field keeps its value.
    /// </summary>
    private BigInteger WithCritBuffs(BigInteger damage)
    {
        var execute = perkSuperMgr.perk_execute;
        if (execute.is_execute_avtive)
        {
            Raise(ref damage, true, Tenths, perkSuperMgr.GetAmount<int>(EPerkType.Execute, 0) / 10);
            // The final execute counts only on top of an active execute.
            Raise(ref damage, execute.is_final_execute_active, Tenths, perkSuperMgr.GetAmount<int>(EPerkType.Execute, 5) / 10);
        }

        if (perkSuperMgr.perk_rage.is_rage_active)
            Raise(ref damage, true, Tenths, perkSuperMgr.GetAmount<int>(EPerkType.Rage, 0) / 10);
        RaiseOnly(ref damage, true, Tenths, DuelBladePercent / 10);
        return damage;
    }

    private string PercentText(BigInteger damage, BigInteger attack)
    {
        // The percent steps drop the last two digits of the attack; dropping them here too keeps the shown percent round.
        var divisor = dash_attack_power >= 100 ? attack / 100 * 100 : attack;
        // Damage of 3000 on an attack of 1250, cut to 1200, shows 250%. A zero divisor shows 0%
        // instead of throwing.
        return nc.BigIntToString(divisor.IsZero ? 0 : damage * 100 / divisor) + "%";
    }
}

/*
 * Computes the soul attack's damage, its critical damage and then the companions' and the shadow's
 * damage. Count_SoulAtk either takes a fixed number, in the fixed damage mode, or runs
 * CountSoulAttackChain on Attack_power, which must therefore be counted first.
 */
namespace Quilvane.Game.Shell.Hub;

public partial class GameManager
{
    private const int FixedSoulAttackDamage = 20;

    public void Count_SoulAtk()
    {
        if (InFixedDamageMode)
        {
            soulatk_dmg_a = soulatk_dmg_b = add_soulatk_dmg_a = add_soulatk_dmg_b = 0;
            soulatk_dmg = FixedSoulAttackDamage;
        }
        else
        {
            soulatk_dmg = no_buffed_soulatk_dmg = Validater.GetValidatedResult(StatType.Field_SoulAtk_Dmg, CountSoulAttackChain());
            info.txt_soulatk_dmg.Text = PercentText(no_buffed_soulatk_dmg, Attack_power);
            // Applied after the label and no_buffed_soulatk_dmg are set, so both leave out the
            // duel blade.
            RaiseOnly(ref soulatk_dmg, true, Tenths, DuelBladePercent / 10);
        }

        extra_soul_crit_mult = melee_helper_mgr.IsPerk2_On(5) ? 30 : 0;
        // The perk's 30 is added to the base multiplier, not multiplied with it.
        soulatk_crit_dmg = soulatk_dmg * (extra_soul_crit_mult + perkSuperMgr.perk_soulcrit.base_soul_crit_mult);

        CountCompanionDamages();
        perkSuperMgr.perk_shadow.CountAttackDamage();
    }

    private BigInteger CountSoulAttackChain()
    {
        // The first terms are shares of Attack_power and add up: an attack of 1000 with a
        // sam.soul_atk of 3 gives 2000 + 300. The raises further down compound on that sum.
        add_soulatk_dmg_a = Attack_power * 2;
        if (sam.soul_atk >= 1)
            add_soulatk_dmg_a += Share(Attack_power, Tenths, sam.soul_atk);
        if (st_soulatk_mult.lv >= 1)
            add_soulatk_dmg_a += Share(Attack_power, Tenths, st_soulatk_mult.repeat_count);
        soulatk_dmg_a = add_soulatk_dmg_a;

        var total = soulatk_dmg_a;
        add_soulatk_dmg_b = Raise(ref total, rm.soul_atk_charge > 0, Tenths, rm.soul_atk_charge / 10);
        soulatk_dmg_b = total;

        Raise(ref total, st_stage_point_soulatk_dmg, Hundredths);
        Raise(ref total, range_helper_mgr.IsPerk2_On(2), Wholes, 1);
        Raise(ref total, st_stage_point_soulatk_dmg_2, Hundredths);
        Raise(ref total, st_stage_point_soulatk_dmg_3, Hundredths);
        return total;
    }
}

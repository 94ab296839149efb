/*
 * Counts the percent chances and the soul gauge charge from perks, pets, helpers and artifacts.
 * Each count starts afresh from its sources, so it can be repeated without piling up, and most
 * pass their sum through Validater before storing or showing it. Run the matching count again
 * after a source changes, as the fields do not follow by themselves.
 */
using Quilvane.Game.Growth.Perks;
using Quilvane.Game.Helpers.Skills;

namespace Quilvane.Game.Shell.Hub;

public partial class GameManager
{
    public void Count_Critical_Chance()
    {
        float chance = 100;
        if (!perfect_crit)
        {
            // With rm.crit_chance at 4 and crit_chance_lv at 10, this is 4 + 1 + 5 = 10 percent.
            chance = rm.crit_chance + 1 + crit_chance_lv * 0.5f;
            chance += DishPercent(Dish.CritChance);
            chance += Math.Max(0, pm.stat_crit_chance);
            chance += GlobalPercent<float>(GlobalBonus.CritChance);
        }

        // The fixed mode wins over perfect_crit and gives 0.
        critical_chance = InFixedDamageMode ? 0 : Validater.GetValidatedResult(StatType.Field_Crit_Chance, chance);
        info.info_crit_chance.Text = $"{critical_chance:N1}%";
    }

    public void Count_Dash_Crit_Chance()
    {
        dash_crit_chacne = Validater.GetValidatedResult(StatType.Field_Dash_Crit_Chance, melee_helper_mgr.IsPerk2_On(3) ? 30f : 0f);
        info.txt_dash_crit_chance.Text = $"{dash_crit_chacne}%";
    }

    public void Count_SoulAtk_Crit_Chance()
    {
        soulatk_crit_chance = 0;
        // The first SoulCrit perk opens this chance; without it the helper's 15 and the buff's
        // share count for nothing.
        if (!perkSuperMgr.IsPerkActive(EPerkType.SoulCrit, 0))
            return;

        soulatk_crit_chance = perkSuperMgr.GetAmount<float>(EPerkType.SoulCrit, 0);
        if (melee_helper_mgr.IsPerk2_On(5))
            soulatk_crit_chance += 15;
        if (skill_buff_soulgauge)
            soulatk_crit_chance += ActiveAmount<int>(EPerkType.SoulCrit, 2);
    }

    public void Count_Stage_Jump_Chance()
    {
        float chance = 0;
        // The perk alone is not enough: the current helper's skill must also be of this type, as
        // perk_2_stat is read from it.
        if (melee_helper_mgr.IsPerk2_On(6) && melee_helper_mgr.current_helper.skill is HelperSkill_Melee_6 crusader)
            chance += crusader.perk_2_stat;
        chance += arti_stage_jump.lv;
        chance += Math.Max(0, pm.stat_pet_stage_jump_chance);

        stage_jump_chance = Validater.GetValidatedResult(StatType.Field_Stage_Jump_Chance, chance);
        info.txt_stage_jump_chance.Text = $"{stage_jump_chance}%";
    }

    public void Count_Monster_Skip_Chance()
    {
        // A negative level or pet stat counts as 0 and does not eat into the other sources.
        float chance = Math.Max(0, st_mob_skip.lv) + Math.Max(0, pm.stat_mob_skip) + GlobalPercent<float>(GlobalBonus.MonsterSkip);
        monster_skip_chance = Validater.GetValidatedResult(StatType.Field_Mob_Skip_V2, chance);
        info.txt_monster_jump_chance.Text = $"{monster_skip_chance}%";
    }

    public void Count_SoulAttack_Charge()
    {
        soul_gauge_charge_origin = 5;
        // Both additions are percents of the base of 5: a pet stat of 20 adds 1 and a perk of 10
        // adds 0.5, for a charge of 6.5.
        add_soul_gauge_charge = Math.Max(0, pm.stat_soulatk_gauge_charge) * 0.01f * soul_gauge_charge_origin;
        add_soul_gauge_charge += soul_gauge_charge_origin * (GlobalPercent<float>(GlobalBonus.GaugeCharge) * 0.01f);

        float charge = soul_gauge_charge_origin + add_soul_gauge_charge;
        soul_gauge_charge = Validater.GetValidatedResult(StatType.Field_SoulAtk_Gauge_Charge, charge);
    }

    public void Count_Drop_Soul_Crit_Chance()
    {
        float chance = Math.Max(0, pm.stat_drop_soul_x10_chance) + GlobalPercent<float>(GlobalBonus.TenfoldChance);
        drop_soul_crit_chance = Validater.GetValidatedResult(StatType.Field_Drop_Soul_X10_Chance, chance);
    }

    public void Count_Free_SoulAtk_Chance() => free_soulatk_chance = 0;
}

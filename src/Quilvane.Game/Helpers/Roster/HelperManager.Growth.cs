/*
 * Derives a helper's stats, damage and prices from its grade and level, and carries out the
 * unlock, the grade upgrade and the level-up. The three purchases act on select_helper and share a
 * pattern: check, charge, raise the value, recount, redraw. Influence runs both ways, since the
 * helper's damage comes from the player's and the helpers' attack feeds the player's power through
 * Count_Lv_Atk.
 */
namespace Quilvane.Game.Helpers.Roster;

// What grade and level give a helper, and how they are bought.
public sealed partial class HelperManager
{
    private const int FixedDamage = 50;
    private const int FixedCritDamage = 100;

    /// <summary>Pieces, by grade: entry 0 unlocks, entry g leads to grade g + 1.</summary>
    public readonly int[] upgrade_cost = [50, 100, 150, 250, 400, 600, 800, 1100, 1500, 2000];

    public void Count_Inherit(Helper target)
    {
        target.crit_dmg_percent = (ulong)target.crit_inherit[target.lv];
        target.soul_dmg_percent = (ulong)target.soul_inherit[target.lv];
        target.lv_atk = LevelCell(target.lv, "inherit_damage");
    }

    public void Count_Stat(Helper target)
    {
        int grade = target.grade;
        target.atk_speed = target.data_atk_speed[grade];
        target.crit_chance = target.data_crit_chance[grade];
        target.crit_mult_percent = target.data_crit_mult[grade];
        target.global_skill = target.data_global_skill[grade];
        target.skill_cool = target.data_skill_cool[grade];
        // The skill goes last, after the base values for the grade are in place.
        target.skill?.Count_Extra_Stat();
    }

    /// <summary>Recomputes the helper's damages from the player's.</summary>
    public void Count_Dmg(Helper target)
    {
        if (gm.sm.staticDmgZone)
        {
            // In such a zone grade, level and the player's damage do not count towards the base,
            // though the skill's extra damage is still applied below.
            target.helper_dmg = target.helper_dmg_origin = FixedDamage;
            target.helper_crit_dmg = FixedCritDamage;
        }
        else
        {
            // Divide first: the truncation is part of the balance.
            target.helper_dmg = target.helper_dmg_origin =
                gm.non_buffed_crit_dmg / 100 * target.crit_dmg_percent + gm.no_buffed_soulatk_dmg / 100 * target.soul_dmg_percent;
            // Both divisions truncate. With a damage of 1005 and 155 percent, 100 * 15 = 1500 is
            // added, giving 2505; a damage below 10 gains nothing.
            target.helper_crit_dmg = target.helper_dmg + target.helper_dmg / 10 * ((ulong)target.crit_mult_percent / 10);
        }

        target.skill?.Count_Extra_Dmg();
    }

    /// <summary>
    /// The price table ends at index 9, so grade 10 must not be looked up and gets 0 instead. Going
    /// from locked to grade 10 takes 6,950 pieces in all.
    /// </summary>
    public void Count_Upgrade_Cost(Helper target) => (target.upgrade_cost, target.upgrade_exp) =
        target.grade >= Helper.MaxGrade ? (0, 0) : (upgrade_cost[target.grade], upgrade_exp[target.grade]);

    /// <summary>
    /// Writes each grade_atk directly and tells the player once at the end; CountGradeAtkAmount
    /// would recount the player's power for each helper.
    /// </summary>
    public void Count_Indie_Atk()
    {
        foreach (var slot in helper)
            slot.grade_atk = data_helper_indie_atk[slot.grade];
        Count_Lv_Atk();
    }

    /// <summary>Lets the attack that the helpers lend reach the player.</summary>
    public void Count_Lv_Atk()
    {
        // Until first_count is set the player's power is left alone, so this can be called while
        // the roster is loading.
        if (gm.first_count)
            gm.Count_Attack_Power();
    }

    public void Unlock_Helper()
    {
        var target = select_helper;
        if (target.piece < target.upgrade_cost)
        {
            gm.mm.Pop_Message(gm.lm.not_enough_metarial);
            return;
        }

        // Charged before Count_Upgrade_Cost swaps the unlock price of 50 for the 100 of the next
        // grade. Setting the level already counts the damage, but with the old critical
        // multiplier, hence the second Count_Dmg after Count_Stat.
        target.piece -= target.upgrade_cost;
        target.grade = 1;
        target.lv = 1;
        Count_Stat(target);
        Count_Dmg(target);
        Count_Upgrade_Cost(target);
        target.Refresh_Card();
        LendPowers(target);
        gm.helper_box_mgr.Do_Unlock_Helper(this);
    }

    public void Upgrade_Helper()
    {
        var target = select_helper;
        // A locked helper, the top grade or too few pieces end the call without a word; only
        // missing exp brings a message.
        if (target.grade is < 1 or >= Helper.MaxGrade || target.piece < target.upgrade_cost)
            return;

        if (gm.exp < target.upgrade_exp)
        {
            gm.mm.Pop_Message(gm.lm.not_enough_metarial);
            return;
        }

        // Both prices belong to the grade being left, so they are charged before it rises.
        target.piece -= target.upgrade_cost;
        gm.exp -= target.upgrade_exp;
        target.grade++;
        Refresh_Upgrade_Page();
        target.Refresh_Card();
        LendPowers(target);

        // Last, since the helper inherits from the attack that it has just raised.
        Refresh_Info_Page();
        Refresh_Skill_Page();
        CelebrateGrowth();
    }

    /// <summary>Charges the price that <see cref="Refresh_LvUp_Page"/> counted last.</summary>
    public void LvUp_Helper()
    {
        var target = select_helper;
        if (target.lv <= 0)
            return;

        // If the helper is at its cap and the price is also out of reach, the message is about the
        // price. The request for a higher grade appears only when the player could pay.
        if (!target.CanPayForLevel || target.IsAtLevelCap)
        {
            gm.mm.Pop_Message(target.CanPayForLevel ? "등급을 더 올려야 합니다" : gm.lm.not_enough_metarial);
            return;
        }

        // Raising the level recounts the helper itself, CountLvAtkAmount brings the player up to
        // date, and Refresh_LvUp_Page must follow so that the next press is charged the next
        // level's price.
        gm.stage_point_mgr.stage_point -= target.lvup_cost;
        gm.exp -= target.lvup_exp;
        target.lv++;
        target.CountLvAtkAmount();
        Refresh_LvUp_Page();
        Refresh_Info_Page();
        CelebrateGrowth();
    }

    private void LendPowers(Helper target)
    {
        target.CountGradeAtkAmount();
        if (gm.first_count)
            target.skill?.Refresh_Global_Skill();
    }

    private void CelebrateGrowth()
    {
        eff_lvup.Restart();
        gm.Play_SoundEff("lvup");
    }
}

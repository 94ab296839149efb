/*
 * Adds up what the owned pets give, one field for each stat, for other classes to read.
 * PetManager.Refresh calls ClearTotals, then refreshes each pet, and then calls Count, so that gm
 * recomputes its kept values from complete sums. Total maps a stat type to its field by reference,
 * which lets clearing and adding share one switch.
 */
namespace Quilvane.Game.Growth.Pets;

// What all the owned pets give together: seconds for the boss timer and the time stop, percents otherwise.
public partial class PetManager
{
    public float stat_pet_atk;
    public float stat_skill_soulstrike_dmg;
    public float stat_swordsmanship_dmg;
    public float stat_speed_potion_time;
    public float stat_boss_time;
    public float stat_skill_timestop_runtime;
    public float stat_mob_hp_decrease;
    public float stat_mob_skip;
    public float stat_dash_atk;
    public float stat_skill_slashcut_dmg;
    public float stat_rebirth_swordsmanship_lv;
    public float stat_drop_soul_x10_chance;
    public float stat_soulatk_gauge_charge;
    public float stat_bigsword_dmg;
    public float stat_rebirth_stage;
    public float stat_pet_strike_power;
    public float stat_crit_chance;
    public float stat_pet_strike_speed;
    public float stat_pet_stage_jump_chance;
    /// <summary>
    /// A whole number, unlike the other totals, so Total cannot return it as a float reference and
    /// it is cleared and added to separately.
    /// </summary>
    public int stat_pet_rp_mult;

    /// <summary>Recounts the combat values that are kept. The other totals are read whenever they are needed.</summary>
    public void Count()
    {
        gm.Count_Attack_Power();
        // From here on, a value is recounted only when some pet contributes to it. This relies on
        // LvUp only ever raising levels: a total that fell back to zero would leave the old value
        // in gm.
        if (stat_soulatk_gauge_charge > 0)
            gm.Count_SoulAttack_Charge();
        if (stat_crit_chance > 0)
            gm.Count_Critical_Chance();
        if (stat_mob_skip > 0)
            gm.Count_Monster_Skip_Chance();
        if (stat_drop_soul_x10_chance > 0)
            gm.Count_Drop_Soul_Crit_Chance();
        if (stat_pet_stage_jump_chance > 0)
            gm.Count_Stage_Jump_Chance();
    }

    /// <summary>
    /// Nothing here looks at the level, so the caller must pass owned pets only. A second call for
    /// the same pet without ClearTotals in between would count it twice.
    /// </summary>
    internal void AddToTotals(Pet owned)
    {
        stat_pet_atk += owned.pet_atk;
        // The fraction is cut for each pet before adding, so two shares of 1.5 would make 2 and
        // not 3.
        if (owned.pst == pet_stat_type.pet_rp_mult)
            stat_pet_rp_mult += (int)owned.stat;
        else if (owned.pst != pet_stat_type.none)
            Total(owned.pst) += owned.stat;
    }

    private void ClearTotals()
    {
        (stat_pet_atk, stat_pet_rp_mult) = (0, 0);
        // The two types left out have no case in Total, which would throw for them: none has no
        // field, and pet_rp_mult was cleared above.
        foreach (var type in Enum.GetValues<pet_stat_type>().Except([pet_stat_type.none, pet_stat_type.pet_rp_mult]))
            Total(type) = 0;
    }

    private ref float Total(pet_stat_type type)
    {
        switch (type)
        {
            case pet_stat_type.skill_soulstrike_dmg: return ref stat_skill_soulstrike_dmg;
            case pet_stat_type.swordsmanship_dmg: return ref stat_swordsmanship_dmg;
            case pet_stat_type.speed_potion_time: return ref stat_speed_potion_time;
            case pet_stat_type.boss_time: return ref stat_boss_time;
            case pet_stat_type.skill_timestop_runtime: return ref stat_skill_timestop_runtime;
            case pet_stat_type.mob_hp_decrease: return ref stat_mob_hp_decrease;
            case pet_stat_type.mob_skip: return ref stat_mob_skip;
            case pet_stat_type.dash_atk: return ref stat_dash_atk;
            case pet_stat_type.skill_slashcut_dmg: return ref stat_skill_slashcut_dmg;
            case pet_stat_type.rebirth_swordsmanship_lv: return ref stat_rebirth_swordsmanship_lv;
            case pet_stat_type.drop_soul_x10_chance: return ref stat_drop_soul_x10_chance;
            case pet_stat_type.soulatk_gauge_charge: return ref stat_soulatk_gauge_charge;
            case pet_stat_type.bigsword_dmg: return ref stat_bigsword_dmg;
            case pet_stat_type.rebirth_stage: return ref stat_rebirth_stage;
            case pet_stat_type.pet_strike_power: return ref stat_pet_strike_power;
            case pet_stat_type.crit_chance: return ref stat_crit_chance;
            case pet_stat_type.pet_strike_speed: return ref stat_pet_strike_speed;
            case pet_stat_type.pet_stage_jump_chance: return ref stat_pet_stage_jump_chance;
            // A new stat type without a case ends up here at the next Refresh, since ClearTotals
            // walks through the whole enum.
            default: throw new ArgumentOutOfRangeException(nameof(type));
        }
    }
}

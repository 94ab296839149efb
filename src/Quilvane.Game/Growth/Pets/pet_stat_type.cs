/*
 * Selects the total that a pet adds to and, by its numeric value, the row of Texts.PetStat, so the
 * members must stay in the order of those rows.
 */
namespace Quilvane.Game.Growth.Pets;

/// <summary>The stat that a pet raises.</summary>
public enum pet_stat_type
{
    none,
    skill_soulstrike_dmg,
    swordsmanship_dmg,
    speed_potion_time,
    boss_time,
    skill_timestop_runtime,
    mob_hp_decrease,
    mob_skip,
    dash_atk,
    skill_slashcut_dmg,
    rebirth_swordsmanship_lv,
    drop_soul_x10_chance,
    soulatk_gauge_charge,
    bigsword_dmg,
    rebirth_stage,
    pet_strike_power,
    crit_chance,
    pet_strike_speed,
    pet_rp_mult,
    pet_stage_jump_chance,
}

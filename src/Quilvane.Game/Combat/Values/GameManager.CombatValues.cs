namespace Quilvane.Game.Shell.Hub;

public partial class GameManager
{
    /// <summary>The damage of one tap, after the play mode, the attack skill and the potion have had their say.</summary>
    public BigInteger Attack_power = 1;
    public BigInteger no_buffed_attack_power, attack_power_origin, base_swordsmanship;
    public int powerup_amount;

    // What the terms of the attack chain added in its last run.
    public BigInteger add_atk, add_atk_c, add_atk_d, add_atk_e, add_atk_f, add_atk_g, add_atk_7th, add_atk_8th;
    public BigInteger add_atk_jewel_red, add_atk_pet, add_atk_food, add_atk_stage_point;
    public BigInteger add_atk_melee_helper_1_perk_2, add_atk_melee_helper_4_perk_2;
    public BigInteger add_atk_range_helper_5_perk_2, add_atk_range_helper_5_passive;
    public BigInteger extra_atk, extra_atk2, extra_atk3;

    public float dash_speed_origin;
    public BigInteger dash_attack_power, dash_attack_power_origin;
    public BigInteger player_crit_dmg, non_buffed_crit_dmg, dash_crit_dmg, non_buffed_dash_crit_dmg;
    public BigInteger crit_dmg_a, crit_dmg_b, add_crit_dmg_a, add_crit_dmg_b;
    public BigInteger soulatk_dmg, no_buffed_soulatk_dmg, soulatk_crit_dmg;
    public BigInteger soulatk_dmg_a, soulatk_dmg_b, add_soulatk_dmg_a, add_soulatk_dmg_b;
    public int extra_soul_crit_mult;
    public BigInteger pet_atk;

    // Chances, in percent.
    public float critical_chance, dash_crit_chacne, soulatk_crit_chance, free_soulatk_chance;
    public float stage_jump_chance, monster_skip_chance, drop_soul_crit_chance;

    // The percent of the soul gauge that one tap fills.
    public float soul_gauge_charge, soul_gauge_charge_origin, add_soul_gauge_charge;

    /// <summary>The souls of the next kill, with the soul skill and the tenfold roll.</summary>
    public BigInteger drop_soul;
    public BigInteger no_buffed_drop_soul, start_soul, new_base_drop_soul, base_drop_soul, extra_drop_soul;
    public BigInteger autosoul, autosoul_origin, extra_autosoul;
    public BigInteger result_rp;

    // The running totals of the first soul chain, and what each of its steps added.
    public BigInteger drop_soul_a, drop_soul_b, drop_soul_c, drop_soul_d, drop_soul_e, drop_soul_f;
    public BigInteger drop_soul_jewel, drop_soul_badge, drop_soul_food, drop_soul_7, drop_soul_8;
    public BigInteger drop_soul_stage_point, drop_soul_range_helper_1;
    public BigInteger add_drop_soul_a, add_drop_soul_b, add_drop_soul_c, add_drop_soul_d, add_drop_soul_e, add_drop_soul_f;
    public BigInteger add_drop_soul_jewel, add_drop_soul_badge, add_drop_soul_food, add_drop_soul_7, add_drop_soul_8;
    public BigInteger add_drop_soul_stage_point, add_drop_soul_range_helper_1;

    // No term feeds these: they are always 0.
    public BigInteger add_atk_relic, add_atk_orge_belt, add_atk_helper_indie, add_atk_arti_rpatk, helper_atk;
    public BigInteger total_crit_multiply, total_critdmg_percent, add_soulatk_dmg, base_soulatk_dmg, extra_soulatk_dmg;
    public BigInteger tap_soul, tap_soul_origin, base_tap_soul, add_tap_soul, extra_tap_soul, add_autosoul, buff_drop_soul;
    public ulong total_soulatk_percent;
}

/*
 * Gives the epic-sword tables their row types, which are plain field holders without checks or
 * conversions. Text columns start as an empty string rather than null, and whoever needs a number
 * from one has to parse it and deal with the empty case. Where values differ by grade, the grade
 * is the last letter of the field name, c, b, a or s, so code picks a field by grade instead of
 * indexing.
 */
namespace Quilvane.Game.Shell.Data.Records;

public sealed class EpicSwordInfo
{
    public string sword_num = "";
    public string sword_id = "";
    public string sword_img = "";
    public string sword_name = "";
    public string sword_rank = "";
    public string sword_perk_1 = "";
    public string sword_perk_2 = "";
    public string sword_perk_3 = "";
    public string sword_perk_4 = "";
    public string sword_chance = "";
    public string sword_story = "";
}

/// <summary>
/// Twelve columns are three groups (field, pvp, passive) of four grades, and lv_equip_pvp_atk
/// stands outside them without a grade. SwordUpgradeFieldAtk repeats this layout with the prefix
/// upg, so a grade or group added to one has to be weighed for the other.
/// </summary>
public sealed class SwordLevelAtk
{
    public string lv_equip_field_atk_c = "";
    public string lv_equip_field_atk_b = "";
    public string lv_equip_field_atk_a = "";
    public string lv_equip_field_atk_s = "";
    public string lv_equip_pvp_atk_c = "";
    public string lv_equip_pvp_atk_b = "";
    public string lv_equip_pvp_atk_a = "";
    public string lv_equip_pvp_atk_s = "";
    public string lv_passive_atk_c = "";
    public string lv_passive_atk_b = "";
    public string lv_passive_atk_a = "";
    public string lv_passive_atk_s = "";
    public string lv_equip_pvp_atk = "";
}

public sealed class SwordUpgradeFieldAtk
{
    public string upg_equip_field_atk_c = "";
    public string upg_equip_field_atk_b = "";
    public string upg_equip_field_atk_a = "";
    public string upg_equip_field_atk_s = "";
    public string upg_equip_pvp_atk_c = "";
    public string upg_equip_pvp_atk_b = "";
    public string upg_equip_pvp_atk_a = "";
    public string upg_equip_pvp_atk_s = "";
    public string upg_passive_atk_c = "";
    public string upg_passive_atk_b = "";
    public string upg_passive_atk_a = "";
    public string upg_passive_atk_s = "";
    public string upg_equip_pvp_atk = "";
}

public sealed class SwordLevelRequirement
{
    public string req_lv_exp = "";
}

public sealed class SwordUpgradeRequirement
{
    public string req_upg_hon = "";
}

/// <summary>
/// Each grade has a pair of columns, rfp and elemental, so both have to be read with the same grade
/// letter.
/// </summary>
public sealed class SwordMasteryRequirement
{
    public string req_mastery_rfp_c = "";
    public string req_mastery_elemental_c = "";
    public string req_mastery_rfp_b = "";
    public string req_mastery_elemental_b = "";
    public string req_mastery_rfp_a = "";
    public string req_mastery_elemental_a = "";
    public string req_mastery_rfp_s = "";
    public string req_mastery_elemental_s = "";
}

/// <summary>
/// Unlike the other requirement rows, these amounts are int and start at 0, so an unfilled column
/// looks like a requirement of nothing. Level and grade letter are tied together in the names: 10
/// with c, 20 with b, 30 with a and 40 with s.
/// </summary>
public sealed class SwordEvolRequirement
{
    public string grade = "";
    public int level_10_hon_c_req;
    public int level_20_hon_b_req;
    public int level_30_hon_a_req;
    public int level_40_hon_s_req;
}

/// <summary>
/// Up to two stats fit in a row, each as a type, an operator and a value that belong together;
/// PvpSwordPerkInfo has room for one.
/// </summary>
public sealed class SwordPerkInfo
{
    public string perk_id = "";
    public string perk_name = "";
    public string perk_img = "";
    public string stat_1_type = "";
    public string stat_1_opreator = "";
    public string stat_1_value = "";
    public string stat_2_type = "";
    public string stat_2_opreator = "";
    public string stat_2_value = "";
    public string perk_desc = "";
    public string perk_language = "";
}

public sealed class PvpSwordPerkInfo
{
    public string pvp_perk_id = "";
    public string pvp_perk_language = "";
    public string pvp_perk_img = "";
    public string pvp_stat_type = "";
    public string pvp_stat_opreator = "";
    public string pvp_stat_value = "";
}

/*
 * Holds the table names that the game expects and decides which workbook a text table belongs to.
 * TextSource checks Texts to see whether a file must number its rows, and asks WorkbookOf for its
 * workbook; DialogStage adds an empty dialog for each name in Dialogs that has no source. The
 * names are compared exactly, case included, with the names of source files without their
 * extension, so renaming an entry here means renaming its file as well.
 */
namespace Quilvane.Content.Text;

/// <summary>The tables that the game loads whether or not they have a source. One without a source is written empty.</summary>
public static class LoadedTables
{
    /// <summary>
    /// A name in this list obliges its source file to begin each line with a row number, since the
    /// game finds these rows by number. A table that is not listed, such as ui_languages, may leave
    /// the numbers out. The range near the end adds twelve names, from perk_1_name and perk_1_info
    /// to perk_6_info.
    /// </summary>
    public static IReadOnlyList<string> Texts { get; } =
    [
        "main", "main_slave_training_name", "main_slave_training_info", "rift_shop_name", "rift_shop_info", "skin_sword_evol",
        "skin_sword_rift", "skin_helmet", "skin_costume", "skin_back", "main_slave_artifact_name", "main_slave_artifact_info",
        "main_slave_info", "main_sword_evolstat_name", "main_sword_evolstat_info", "main_sword_ability_name",
        "main_sword_ability_info", "main_sword_skin_btn", "main_sword_skill", "main_sword_skill_active_name",
        "main_sword_skill_active_info", "main_sword_skill_buff_name", "main_sword_skill_buff_info", "main_magicate_grade",
        "main_magicate_name", "main_magicate_info", "main_shop", "global_info", "main_sword_menu", "main_magicate_menu",
        "main_magicate_box_name", "main_magicate_box_info", "main_shop_usable_name", "main_shop_usable_info",
        "main_shop_ruby_name", "main_shop_ruby_info", "main_shop_tool_name", "main_shop_tool_info", "main_sword_stat_atk_name",
        "main_sword_stat_atk_info", "main_sword_stat_dropsoul_name", "main_sword_stat_dropsoul_info", "main_sword_stat_etc_name",
        "main_sword_stat_etc_info", "main_ach_name", "main_ach_info", "main_ranking", "main_rebirth", "main_option_name",
        "option_sound", "option_term", "option_detail", "npc_talk_magicate", "npc_talk_dungeon", "npc_dungeon_touch",
        "npc_talk_bounty", "npc_bounty_badge", "npc_bounty_touch", "npc_bounty_tip", "map_field_name", "slave_category",
        "ruby_change", "item", "dungeon_category", "dungeon_info", "dungeon_contract_name", "dungeon_contract_info",
        "dungeon_bounty", "dungeon_bounty_mob", "dungeon_bounty_badge_name", "dungeon_bounty_badge_info", "sword_stat_category",
        "shop_vip", "mob_name", "tip", "tool_tip", "skin_info", "mail_king", "mail_wizard", "mail_guild", "mail_oldman",
        "mail_blacksmith", "mail_merchant", "mail_name", "named_mob_name", "boss_name", "current_ads", "pet_stat", "pet_name",
        "food_name", "npc_food_touch", "npc_food_enter", "npc_food_dungeon", "npc_food_upgrade", "stage_point_stat_name",
        "stage_point_stat_info", "helper_melee_name", "helper_range_name", "helper_melee_class", "helper_range_class",
        "helper_melee_skill_name", "helper_range_skill_name", "helper_melee_skill_info", "helper_range_skill_info",
        "helper_melee_passive_name", "helper_range_passive_name", "helper_melee_passive_info", "helper_range_passive_info",
        "helper_melee_perk_1_name", "helper_range_perk_1_name", "helper_melee_perk_1_info", "helper_range_perk_1_info",
        "helper_melee_perk_2_name", "helper_range_perk_2_name", "helper_melee_perk_2_info", "helper_range_perk_2_info",
        "contract", "contract_list", "helper", "perk_quest", "epicsword_name", "epicsword_desc", "patch_note",
        "epicsword_perk_desc", "epicsword_perk_name", "epicsword", "epicsword_npc", "keeper_script_appear",
        "keeper_script_repeat", "expedition", "expedition_name", "pvp", "npc_pvp", "trophy_ui", "trophy_name", "trophy_desc",
        .. Enumerable.Range(1, 6).SelectMany(system => new[] { $"perk_{system}_name", $"perk_{system}_info" }),
        "cartoon_script", "loading_tip", "warning",
    ];

    /// <summary>
    /// The names stand without the prefix that DialogSource.Table puts before them: Artifact_3 is
    /// read from Artifact_3.txt and becomes the table Dialog_Artifact_3. The range adds Artifact_1
    /// to Artifact_12.
    /// </summary>
    public static IReadOnlyList<string> Dialogs { get; } =
    [
        "Opening", "Swordsmanship", "Quilvane_Level", "Rebirth", "Quilvane_Stat", "Magicstone", "Summon",
        .. Enumerable.Range(1, 12).Select(artifact => $"Artifact_{artifact}"),
    ];

    /// <summary>
    /// The default takes in names that Texts does not list, so a new source file lands in
    /// Language.xlsx unless it gets a case of its own. The table "warning" has no workbook to
    /// itself but shares the one of loading_tip.
    /// </summary>
    public static string WorkbookOf(string textTable) => textTable switch
    {
        "cartoon_script" => "cartoon_script.xlsx",
        "loading_tip" or "warning" => "loading_tip.xlsx",
        _ => "Language.xlsx",
    };
}

/*
 * Takes PlayerData field by field through reflection and checks that each field in Fields survives
 * a load into another game. A late-game document is built first, then every field that is blank
 * both there and in a new game is filled, so that no member is the same in both. The new game then
 * loads the document, reloads its scene and writes a document of its own, which must hold every
 * member of the first. Documents are compared as lists of "name=value" texts, so a failure names
 * the field that was lost.
 */
using System.Reflection;
using System.Text.Json;
using Quilvane.Game.LiveOps.Events;
using Quilvane.Game.Online.Cloud;
using Quilvane.Tools.Situations;
using Quilvane.Tools.Situations.LiveOps;

namespace Quilvane.Game.Tests.Online.Cloud;

/// <summary>A round trip proves nothing of a field that a new game holds anyway, so here each differs from a new game's.</summary>
public class FullDocumentTests
{
    /// <summary>Kept only for the format's sake.</summary>
    private static readonly string[] Unused =
    [
        "ach_touch", "ach_mobkill", "ach_quest", "ach_rebirth", "ach_skill", "total_playtime", "quest_grade", "quest_kind_num", "quest_tap_count",
        "quest_mob_hunt", "quest_boss_hunt", "quest_play_time", "quest_get_mail", "quest_rebirth", "king_reward_record", "rp_dun_start_lv", "job_lv",
        "job_jp", "job_total_jp", "job_exp", "jobkind_str_lv", "jobkind_dex_lv", "jobkind_wis_lv", "spend_ruby", "isAutoSkillOnDeal", "isAutoSkillOnBuff",
    ];

    private static readonly string[] NotCarried =
    [
        "version", "save_number", "ultimate_stone_log", // Never restored.
        "first_start", // Every game has it.
        "stat_tapsoul", "stat_auto_soul", // Retired: the one is refunded on loading, the other never read.
        "kill_count", // Starts over while the stage loops, as it does here.
    ];

    /// <summary>
    /// The position of a field in this list is also the number that Filled builds its value from. A
    /// public field added to PlayerData joins the test by itself, unless its name is put in one of
    /// the two lists above.
    /// </summary>
    private static readonly FieldInfo[] Fields = [.. typeof(PlayerData).GetFields().ExceptBy([.. Unused, .. NotCarried], field => field.Name)];

    /// <summary>
    /// The serializer leaves public fields out by default, so a difference inside an entry that
    /// keeps its data in fields would not show in the compared text.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    [Fact]
    public void Every_field_comes_back_on_an_empty_device()
    {
        var saved = LateDocument();
        using var game = new HeadlessHost().StartInMain();
        var fresh = game.Hub.cloud.GetCurrentPlayerData();
        // A field that is blank on one side only differs already and keeps its value. At index 12
        // a blank int becomes 12, a blank string "12" and a blank int[] of three 12, 13, 14.
        foreach (var (number, field) in Fields.Index().Where(entry => IsBlank(entry.Item.GetValue(saved)) && IsBlank(entry.Item.GetValue(fresh))))
            field.SetValue(saved, Filled(field.GetValue(saved)!, number));
        // Guards the test itself: a member equal in both documents would pass the last check even
        // if loading ignored it.
        Assert.Empty(Members(saved).Intersect(Members(fresh)));

        game.Hub.cloud.loadType = CloudDataLoadType.socialCloud;
        game.Hub.cloud.LoadCloudDataToLocal(saved);
        var hub = game.AwaitReload();

        // The point events read their keys only when asked to.
        hub.daily_check.backgroundServerTime = new DateTime(2019, 9, 8);
        EventSuperManager.instance.LoadData();
        // Only what the saved document holds is looked for, so a member that did not come back
        // appears here with its saved value.
        Assert.Empty(Members(saved).Except(Members(hub.cloud.GetCurrentPlayerData())));
    }

    /// <summary>The late game, with values for the fields that do not take just any number, or that a new game does not leave blank.</summary>
    private static PlayerData LateDocument()
    {
        // The id differs from the one a new game has. This game is disposed on return, before the
        // test starts its own; only the document outlives it.
        using var game = new HeadlessHost { Seed = 7 }.On(2019, 9, 7).With("id", "another-device").StartLateGame();
        var pd = game.Hub.cloud.GetCurrentPlayerData();
        (pd.spawn_loop, pd.current_sword_skin, pd.current_sword_skin_type, pd.language) = (1, 2, 1, 1);
        pd.opti_btn_reflect = pd.sound_state = pd.guntlet_state = pd.sp_boost_state = pd.dungeon_loop = pd.dungeon_auto_exit = 1;
        // Zero counts as blank, so these stay zero only because a new game holds something else
        // there; otherwise the test would fill them with a number.
        pd.opti_dmg_info = pd.opti_camera_shake = pd.opti_crit_bubble = pd.opti_skill_bubble = pd.opti_bg_wall = 0;
        (pd.volume_sfx, pd.volume_bgm, pd.epicSwordQuickSlotUseState, pd.pvpEpicSwordSkinChange) = (0.25f, 0.75f, false, false);
        (pd.nickNameArchive, pd.usedPushIdListJson, pd.ruby_log) = (["Wren", "Tansy"], "[]", "_spent");
        (pd.rfp_skill_state_deal, pd.rfp_skill_state_buff, pd.relic_lock[1]) = (1, 1, 1);

        (pd.rift_ticket, pd.rift_ticket_lv, pd.rp_dun_ticket, pd.rp_dun_ticket_lv, pd.bounty_ticket_ea, pd.bounty_ticket_lv) = (2, 3, 3, 2, 4, 4);
        (pd.jd_ticket, pd.jd_ticket_lv, pd.pet_ticket, pd.pet_ticket_lv, pd.swordDungeonTicket, pd.bounty_mob_hp[0]) = (1, 3, 2, 1, 1, "12345");
        (pd.towerDungeon_ticketCount, pd.towerDungeon_grade, pd.halloweenDungeonTicket, pd.winterDungeonTicket) = (3, 2, 6, 7);

        (pd.piece_box_0_current_seed, pd.piece_box_1_current_seed, pd.piece_box_2_current_seed) = (5, 6, 7);
        (pd.helper_melee_piece[1], pd.helper_range_piece[2]) = (14, 15);
        (pd.expeditionRubyUnlockedRank, pd.expeditionSpUnlockedRank, pd.expeditionExpUnlockedRank, pd.expeditionRpUnlockedRank) = (1, 2, 3, 4);

        (pd.daily_check_count, pd.last_daily_reward_time, pd.week, pd.mail_ad_timer, pd.rp_ticket_buy_count) = (9, "09/07/2019", "sat", 95, 2);
        (pd.daily_quest_clear, pd.new_quest_clear_state, pd.new_quest_refresh_count) = ([1, 0, 1], [0, 1, 0], 4);
        (pd.pr_lv[0], pd.pr_lv[2], pd.bot_checker_clear_count, pd.botCheckerAvatorClearCount) = (3, 4, 16, 16);
        // Filled has no case for entries of this kind, so they get their values here. The eight
        // counts all differ, so one restored to the wrong place would show.
        pd.eventSaveFormats = [new() { keyWard = "full_moon", point = 1340, season = "2019", dailyPoint = 412, itemBuyCount = [1, 2, 3, 4, 5, 0, 7, 8] }];
        return pd;
    }

    /// <summary>
    /// Constants match only a boxed value of their own type, so a long zero would not be blank. An
    /// array is blank when all its entries are, which includes an empty one; null is not blank.
    /// </summary>
    private static bool IsBlank(object? value) => value is 0 or 0f or false or "" or "0" || value is Array entries && entries.Cast<object>().All(IsBlank);

    /// <summary>Neighbours get different values, so that swapped keys show.</summary>
    private static object Filled(object blank, int number) => blank switch
    {
        int => number,
        float => number + 0.5f,
        bool => true,
        string => $"{number}",
        int[] entries => entries.Select((_, i) => number + i).ToArray(),
        float[] entries => entries.Select((_, i) => number + i + 0.5f).ToArray(),
        bool[] entries => entries.Select((_, i) => i != 1).ToArray(),
        _ => ((string[])blank).Select((_, i) => $"{number + i}").ToArray(),
    };

    /// <summary>
    /// Serialized values let arrays be compared by their contents, where comparing the objects
    /// would only compare references.
    /// </summary>
    private static IEnumerable<string> Members(PlayerData document) =>
        Fields.Select(field => $"{field.Name}={JsonSerializer.Serialize(field.GetValue(document), Json)}");
}

/*
 * Gives the game stored numbers outside the range their owners accept and checks what is read
 * instead. The theory spoils one key at a time and looks up in Readers how to fetch the resulting
 * value from the running game, so a new case needs an entry there under the same key. The last
 * test spoils many keys at once and compares that run with a clean one, both made by PlayAMinute.
 * In between, a sound late profile must raise no complaint, which keeps the checks from being too
 * strict.
 */
using Quilvane.Game.Growth.Perks;
using Quilvane.Game.Growth.Relics;
using Quilvane.Game.Helpers.Expeditions;
using Quilvane.Game.LiveOps.Quests;
using Quilvane.Game.Online.Cloud;
using Quilvane.Game.Pvp.Levels;
using Quilvane.Tools.Situations;

namespace Quilvane.Game.Tests.Sturdiness;

/// <summary>A stored number of the right kind that its owner does not allow: past a cap, past a table, not finite.</summary>
public class NumbersOutOfBoundsTests
{
    /// <summary>What the game makes of each key, once it has started.</summary>
    static readonly Dictionary<string, Func<GameManager, float>> Readers = new()
    {
        ["arti_debuff_lv"] = hub => hub.arti_debuff.lv,
        ["hero_sword_lv"] = hub => hub.swm.hero_sword_lv,
        ["swordsmanship_lv"] = hub => hub.st_swordsmanship.lv,
        ["stat_crit_chance_lv"] = hub => hub.st_crit_chance.lv,
        ["stat_atk_3_lv"] = hub => hub.ssm.stat_atk[2].lv,
        ["stage_stat_atk_lv_1"] = hub => hub.st_stage_point_atk.lv,
        [PerkSuperManager.CURRENT_PERK_MGR_SAVENAME] = hub => (int)hub.perkSuperMgr.current_perk_mgr.type,
        ["perk_mgr_2_lv"] = hub => hub.perkSuperMgr.perk_rage.lv,
        ["perk_2_0_lv"] = hub => hub.perkSuperMgr.perk_rage.perk[0].lv,
        ["current_pet"] = hub => hub.pm.currnt_pet_num,
        ["pet_lv_3"] = hub => hub.pm.pet[3].lv,
        ["melee_helper_grade_2"] = hub => hub.melee_helper_mgr.helper[2].grade,
        ["range_helper_lv_2"] = hub => hub.range_helper_mgr.helper[2].lv,
        ["current_helper_melee"] = hub => hub.melee_helper_mgr.current_helper_num,
        ["bounty_badge_lv_3"] = hub => hub.bhm.store.badge[3].badge_lv,
        ["bounty_current_lv"] = hub => hub.bhm.current_lv,
        ["bounty_ticket_lv"] = hub => hub.bhm.ticket_lv,
        ["rift_ticket_lv"] = hub => hub.rift_mgr.rift_ticket_lv,
        ["jd_ticket_lv"] = hub => hub.jd.jd_ticket_lv,
        ["pet_ticket_lv"] = hub => hub.pet_dun.pet_ticket_lv,
        ["current_costume_skin"] = hub => hub.skin_costume.current_skin,
        ["current_sword_skin_type"] = hub => hub.skm.current_skin_type,
        ["current_sword_skin"] = hub => hub.skm.current_skin,
        ["food_lv_2"] = hub => hub.food_mgr.food[2].lv,
        ["food_buff_time_0"] = hub => hub.food_mgr.food[0].buff_time,
        ["relic_grade_1"] = hub => hub.rm.relic[1].grade,
        ["relic_type_1"] = hub => hub.rm.relic[1].type,
        ["inventory_slot_lv"] = hub => hub.ri.slot_lv,
        ["quest_grade"] = hub => hub.qm.quest_grade,
        ["duel_coin_stat_atk_lv"] = hub => hub.pvpDuelCoinMgr.duelCoinStat_Atk.lv,
        ["pvp_level_stat_4"] = _ => PvpLevelManager.instance.pvpLvStats[4].lv,
        ["mail_ad_timer"] = hub => MathF.Ceiling(hub.mail_mgr.ad_timer / 60),
        ["bot_checker_clear_speed"] = hub => hub.bc.clear_speed,
        ["kill_count"] = hub => hub.sm.kill_count,
        ["new_quest_type_0"] = hub => (int)hub.qc.quest[0].qt,
        ["new_quest_reward_type_0"] = hub => (int)hub.qc.quest[0].rt,
        ["new_quest_reward_type_num_0"] = hub => hub.qc.quest[0].reward_type_num,
    };

    /// <summary>
    /// Two kinds of repair appear here. A level outside its range mostly moves to the nearest
    /// bound, as 90 to 30 and -4 to 0, while a number that picks something falls back to a default,
    /// as pet 99 becomes 0 and not the last pet. Some levels also fall back, such as a bounty
    /// ticket level of 0, which becomes 5. The junk is an object so that whole numbers, floats and
    /// text fit one theory.
    /// </summary>
    [Theory]
    [InlineData("arti_debuff_lv", 90, 30)]
    [InlineData("arti_debuff_lv", -4, 0)]
    [InlineData("hero_sword_lv", int.MaxValue, 1025)]
    [InlineData("hero_sword_lv", -1, 1)]
    [InlineData("swordsmanship_lv", int.MaxValue, 30_000)]
    [InlineData("swordsmanship_lv", 0, 1)]
    [InlineData("stat_crit_chance_lv", 51, 50)]
    [InlineData("stat_atk_3_lv", 10_001, 10_000)]
    [InlineData("stage_stat_atk_lv_1", 501, 500)]
    [InlineData(PerkSuperManager.CURRENT_PERK_MGR_SAVENAME, 7, 0)]
    [InlineData("perk_mgr_2_lv", int.MaxValue, 20)]
    [InlineData("perk_2_0_lv", 6, 5)]
    [InlineData("current_pet", 99, 0)]
    [InlineData("current_pet", -1, 0)]
    [InlineData("pet_lv_3", 6, 5)]
    [InlineData("melee_helper_grade_2", 11, 10)]
    [InlineData("range_helper_lv_2", -1, 0)]
    [InlineData("current_helper_melee", 8, 0)]
    [InlineData("bounty_badge_lv_3", 201, 200)]
    [InlineData("bounty_current_lv", 7, 0)]
    [InlineData("bounty_ticket_lv", 0, 5)]
    [InlineData("rift_ticket_lv", -1, 4)]
    [InlineData("jd_ticket_lv", 6, 5)]
    [InlineData("pet_ticket_lv", 4, 3)]
    [InlineData("current_costume_skin", 1000, 0)]
    [InlineData("current_sword_skin_type", 3, 0)]
    [InlineData("current_sword_skin", 100_000, 0)]
    [InlineData("food_lv_2", 0, 1)]
    [InlineData("food_buff_time_0", float.PositiveInfinity, 0)]
    [InlineData("relic_grade_1", 8, 0)]
    [InlineData("relic_type_1", 7, 0)]
    [InlineData("inventory_slot_lv", 99, 5)]
    [InlineData("quest_grade", 4, 0)]
    [InlineData("duel_coin_stat_atk_lv", 5001, 5000)]
    [InlineData("pvp_level_stat_4", 101, 100)]
    [InlineData("mail_ad_timer", float.NaN, 12)]
    [InlineData("bot_checker_clear_speed", float.NegativeInfinity, 0)]
    [InlineData("kill_count", "abc", 1)]
    [InlineData("new_quest_type_0", 12, 0)]
    [InlineData("new_quest_reward_type_0", 8, 0)]
    [InlineData("new_quest_reward_type_num_0", 8, 1)]
    public void A_number_that_its_owner_does_not_allow_is_read_as_the_owner_allows_and_logged(string key, object junk, float read)
    {
        // The artifact is owned, the rotating quest is one that is kept, and the contracts, the first of which pays a helper's pieces, are kept.
        using var game = new HeadlessHost().With("arti_debuff_open", 1).With("quest_kind_num", 1)
            .With("new_quest_tutorial", 1).With("new_quest_reward_type_0", (int)Reward_Type.melee_helper_piece)
            .With("new_quest_reward_type_num_0", 1).With(key, junk).StartInMain();
        // The second of play lets the game run on the repaired value. The mail timer may lose that
        // second, which its reader hides by rounding up to whole minutes: 719 seconds still read
        // as 12.
        game.Play(1);

        // Levels, indexes and enum values are compared as floats, which hold whole numbers of this
        // size exactly.
        Assert.Equal(read, Readers[key](game.Hub));
        // The repair must not be silent: the log has to name the key, in quotes, so that one key
        // is not taken for a longer one.
        Assert.Contains(game.Host.Device.Log, line => line.Contains($"\"{key}\" cannot be read"));
    }

    [Fact]
    public void A_late_profile_reads_without_a_word()
    {
        using var game = new HeadlessHost().StartLateGame();
        // The restart makes the game read back what it has itself saved, so a range stricter than
        // real play would show up in the log.
        game.Restart();

        Assert.DoesNotContain(game.Host.Device.Log, line => line.Contains("cannot be read"));
    }

    [Fact]
    public void The_worst_junk_at_once_plays_saves_to_the_cloud_and_starts_again_and_changes_no_other_key_that_play_leaves()
    {
        (string Key, object Junk)[] worst =
        [
            ("arti_debuff_lv", 90), ("hero_sword_lv", int.MaxValue), ("current_perk_manager", 99), ("current_pet", 99),
            ("current_helper_melee", -3), ("bounty_current_lv", 7), ("bounty_ticket_lv", -1), ("current_sword_skin_type", 9),
            ("food_buff_time_0", float.NaN), ("mail_ad_timer", float.PositiveInfinity), ("bot_checker_clear_speed", float.NaN),
            ("pvp_level_stat_4", 1000), ("quest_grade", int.MinValue), ("daily_quest_type_0", 99), ("relic_grade_1", 99),
            ("stat_atk_3_lv", int.MaxValue), (ExpeditionDataHolder.EXPEDITION_SAVENAME, 5),
        ];
        // The clean run tells which keys a minute of play changes by itself; it gets no junk but
        // goes through the same steps.
        var (before, played, _, _) = PlayAMinute([]);
        // Only the state before the junk is left out here, as the clean run's is used for both.
        // That relies on the two late games starting alike.
        var (_, spoilt, document, log) = PlayAMinute(worst);

        // One bad value must not stop the reading of the others, so each spoilt key needs its own
        // line in the log.
        Assert.All(worst, one => Assert.Contains(log, line => line.Contains($"\"{one.Key}\" cannot be read")));
        Assert.True(PlayerData.TryParse(document, out var saved));
        // The cloud document must carry the repaired levels, 30 and 1025, and not the 90 and
        // int.MaxValue that were stored.
        Assert.Equal((30, 1025), (saved.arti_debuff_lv, saved.sword_lv));
        // A key counts only if the clean run ends with the value it began with; souls and timers
        // that move during play would differ for reasons other than the junk. A key that has gone
        // reads as null and so is not counted.
        var keptByPlay = before.Keys.Where(key => Equals(before[key], played.GetValueOrDefault(key)));
        // The spoilt keys themselves are left out, since their repair may write a new value.
        Assert.All(keptByPlay.Except(worst.Select(one => one.Key)), key => Assert.Equal(before[key], spoilt.GetValueOrDefault(key)));
    }

    /// <returns>The late profile before the junk, after a minute of play, a cloud save and a restart, the document saved, and the log
    /// of the start with the junk.</returns>
    static (Dictionary<string, object> Before, Dictionary<string, object> After, string Document, string[] Log) PlayAMinute(
        (string Key, object Junk)[] junk)
    {
        var host = new HeadlessHost();
        using var game = host.StartLateGame();
        // A first ordinary restart comes before the snapshot, so that changes made merely by
        // quitting and starting are already in it.
        game.Restart();
        // ToDictionary makes a copy, which later play and junk cannot alter.
        var before = game.Profile.Entries.ToDictionary();
        foreach (var (key, value) in junk)
            host.With(key, value);

        // A quit would write some of them over.
        game.Restart(crash: true);
        // The log is copied before play goes on, so that complaints found in it come from the
        // start and not from the minute after.
        string[] log = [.. host.Device.Log];
        game.Play(60);
        string document = game.Hub.cloud.GetCurrentPlayerData().ToJson();
        game.Hub.cloud.SaveData();
        // The save finishes some time after SaveData returns, so the game is played until the
        // cloud has counted a write.
        game.PlayUntil(() => host.Cloud.Writes > 0);
        // This time the game quits normally, so the entries returned below have been through
        // saving and loading once more.
        game.Restart();
        return (before, game.Profile.Entries.ToDictionary(), document, log);
    }
}

/*
 * Checks what a save document holds and what loading it does to a game. Documents arrive by three
 * ways: the cloud window, a direct call of LoadCloudDataToLocal, and a download through
 * ServerBehaviour. The tests give the game known values first, apply a document that differs from
 * them, and then read stored keys or live objects to see which side won. A document that is
 * applied also reloads the scene, so anything read from the new scene has to wait for AwaitReload.
 */
using System.Text.Json.Nodes;
using Quilvane.Game.LiveOps.Events;
using Quilvane.Game.Online.Cloud;
using Quilvane.Game.Shell.Ui.Grants;
using Quilvane.Tools.Situations;
using Quilvane.Tools.Situations.Combat;
using Quilvane.Tools.Situations.Helpers;
using Quilvane.Tools.Situations.Online;
using Quilvane.Tools.Situations.Pvp;
using static Quilvane.Game.Tests.Online.Cloud.CloudSteps;

namespace Quilvane.Game.Tests.Online.Cloud;

public class SaveDocumentTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Profile_loaded_on_an_empty_device_has_the_same_document_and_combat_values(bool late)
    {
        using var first = late ? new HeadlessHost().StartLateGame() : new HeadlessHost().StartInMain();
        first.Hub.cloud.SaveData();
        // Saving does not end with the call, so the game plays on until the store has counted a
        // write; only then is the slot read.
        first.PlayUntil(() => first.Host.Cloud.Writes > 0);
        string saved = first.Host.Cloud.SavedGames[CloudStore.SlotName];
        // The first game is reloaded as well, so that both sets of combat values come from a game
        // that has just started from stored data.
        first.Hub.Reload_Scene();
        first.AwaitReload();

        using var second = Storing(saved).StartInMain();
        CloudSituations.Open(second, Texts.UiCloud.Load);
        second.Click(Texts.UiCloud.Replace);
        string restored = second.AwaitReload().cloud.GetCurrentPlayerData().ToJson();

        // The check runs one way: a member that only the restored document has would pass.
        Assert.Empty(Members(saved).Except(Members(restored)));
        Assert.Equal(CombatValues(first), CombatValues(second));
    }

    [Fact]
    public void Text_is_compact_complete_and_read_leniently()
    {
        string text = Document(1.18f).ToJson();
        // The start, two pieces from the middle and the end pin down the order of the members, and
        // show that empty lists and empty strings are written and not left out.
        Assert.StartsWith("""{"soul":"123456789","rp":"77","ruby":0,"stage":30,""", text);
        Assert.Contains(""","ach_skill":[],"total_touch":"",""", text);
        Assert.Contains(""","version":1.18,""", text);
        Assert.EndsWith(""","trophyInfo":"","winterDungeonTicket":0}""", text);

        // A member the document type does not know is passed over, and null for a string or a list
        // is read as an empty one, so later code can take the length without a null check.
        Assert.True(PlayerData.TryParse("""{"unknown":{},"ruby":5,"id":null,"pet_lv":null}""", out var read));
        Assert.Equal((5, "", 0), (read.ruby, read.id, read.pet_lv.Length));
    }

    /// <summary>
    /// Each row from 0 on adds one key to the row before, so together they show the version from
    /// which each key is restored. At 0.18, for instance, total_stage is taken over but stage_point
    /// still is not.
    /// </summary>
    [Theory]
    [InlineData(-1f, "")]
    [InlineData(0f, "kill_count")]
    [InlineData(0.18f, "kill_count total_stage")]
    [InlineData(0.5f, "kill_count total_stage stage_point")]
    [InlineData(1.16f, "kill_count total_stage stage_point jd_crawl_count")]
    [InlineData(1.18f, "kill_count total_stage stage_point jd_crawl_count winterDungeon_ticket_ea")]
    public void Document_restores_only_what_its_version_knew(float version, string restored)
    {
        // The order here is the order in the expected texts, because the restored keys are joined
        // in it.
        string[] keys = ["kill_count", "total_stage", "stage_point", "jd_crawl_count", "winterDungeon_ticket_ea"];
        using var game = new HeadlessHost().StartInMain();
        Array.ForEach(keys, key => game.Profile.SetInt(key, 2));
        var pd = Document(version);
        pd.kill_count = pd.total_stage = pd.stage_point = pd.jd_crawl_count = pd.winterDungeonTicket = 7;

        game.Hub.cloud.LoadCloudDataToLocal(pd);

        // A key counts as restored when it has lost its 2, whatever it holds now, so one that
        // loading sets to something other than 7 counts too. The keys are read before the reload,
        // when loading has already written them.
        Assert.Equal(restored, string.Join(' ', keys.Where(key => game.Profile.GetInt(key) != 2)));
        game.AwaitReload();
    }

    [Fact]
    public void Apply_keeps_what_the_document_lacks_and_fits_its_lists_to_the_game()
    {
        using var game = new HeadlessHost().With("id", "mine").With("epic_sword_merge_b_seed", "kept").With("arti_debuff_open", 1).StartInMain();
        var (hub, store) = (game.Hub, game.Profile);
        string boxSeeds = store.GetString("piece_box_0_seed");
        // The game knows only the event "moon", with a single item on sale; the document below
        // brings a second event and a second item count to set against that.
        EventSuperManager.instance.events.Add(new EventManager { keyWard = "moon" }.Selling(new EventRewardItem(Resourse_Type.ruby, 1, 1, 9)));

        var pd = Document(1.18f);
        (pd.currnt_pet, pd.bot_checker_clear_count, pd.botCheckerAvatorClearCount) = (hub.pm.pet.Length, 3, 4);
        // A hundred entries are more than the game's rift skins, so entry 99 of that list is
        // dropped. The helmet list is stored to its end, and its entry 99 has a key afterwards.
        pd.rift_skin_have = pd.skin_helmet_have = [.. Enumerable.Repeat(1, 100)];
        pd.helper_melee_lv = pd.helper_melee_grade = pd.helper_melee_piece = [9, 8];
        pd.eventSaveFormats = [new() { keyWard = "sun", point = 1 }, new() { keyWard = "moon", point = 2, itemBuyCount = [5, 6] }];
        hub.cloud.LoadCloudDataToLocal(pd);

        Assert.Equal(("mine", "kept", boxSeeds), (store.GetString("id"), store.GetString("epic_sword_merge_b_seed"), store.GetString("piece_box_0_seed")));
        // The pet number equals the length of the pet array, one past its last index, and falls
        // back to 0. Of the two clear counts, 3 and 4, the second is the one stored.
        Assert.Equal((0, 4, 8), (store.GetInt("current_pet"), store.GetInt("new_bot_checker_clear_count"), store.GetInt("melee_helper_lv_1")));
        // The first count, 5, belongs to the one item on sale. The 6 has no item and leaves no
        // key, and neither does the event "sun".
        Assert.Equal((2, 5), (store.GetInt("moon_event_point"), store.GetInt("moon_event_reward_item_0")));
        Assert.All(["arti_debuff_open", hub.skin_helmet.skin_savename + 99], key => Assert.True(store.HasKey(key), key));
        Assert.All(["rift_sword_skin_99", "sun_event_point", "moon_event_reward_item_1", "boss_failed"], key => Assert.False(store.HasKey(key), key));
        // Helper lists are not taken over at index 0, though entry 1 is: the 8 arrives and the 9
        // does not.
        Assert.NotEqual(9, store.GetInt("melee_helper_lv_0"));
    }

    /// <summary>
    /// A null in the last column means refused. Abridged numbers such as "12.3A", which is 12300,
    /// are read for sendItem but refused for socialCloud. With none, the souls are not read at all:
    /// "junk" is accepted and the 40 stays.
    /// </summary>
    [Theory]
    [InlineData(CloudDataLoadType.socialCloud, "123456789", "5", 123456789)]
    [InlineData(CloudDataLoadType.sendItem, "12.3A", "5", 12300)]
    [InlineData(CloudDataLoadType.none, "junk", "5", 40)]
    [InlineData(CloudDataLoadType.socialCloud, "1", "12.3A", null)]
    [InlineData(CloudDataLoadType.socialCloud, "", "5", null)]
    [InlineData(CloudDataLoadType.sendItem, "1A", "1.2.3B", null)]
    [InlineData(CloudDataLoadType.sendItem, "12 souls", "5", null)]
    public void Unreadable_balance_refuses_the_whole_document(CloudDataLoadType source, string soul, string rp, int? souls)
    {
        using var game = new HeadlessHost().With("ruby", 9).StartInMain();
        var hub = game.Hub;
        (hub.soul, hub.cloud.loadType) = (40, source);

        bool applied = hub.cloud.LoadCloudDataToLocal(new PlayerData { version = 1.18f, soul = soul, rp = rp, ruby = 500 });

        // After a refusal both old values must stand, the 40 souls and the 9 rubies. In the row
        // with "1" and "12.3A" the souls could be read, yet they stay at 40 because the other
        // balance could not.
        Assert.Equal((souls is not null, souls ?? 40, applied ? 500 : 9), (applied, (int)hub.soul, game.Profile.GetInt("ruby")));
        Assert.Equal(applied, hub.cloud.id_data_load);
    }

    /// <summary>
    /// At 0.3 the souls and the swordsmanship are left at a new game's 0 and 1, while at 0.32 both
    /// are restored. The stage, 30, comes back in all three rows.
    /// </summary>
    [Theory]
    [InlineData(1.18f, 12300, 60)]
    [InlineData(0.32f, 12300, 60)]
    [InlineData(0.3f, 0, 1)]
    public void Server_copy_is_applied_by_the_older_rules(float version, int souls, int swordsmanship)
    {
        var pd = Document(version);
        (pd.soul, pd.stat_swordsmanship, pd.ultimate_stone_log, pd.spBoostUseCount) = ("12.3A", 60, "dug", 8);
        var host = new HeadlessHost();
        // The id "a/b" must arrive as a%2Fb, a single segment of the path. The document travels as
        // a string inside "value", so it is escaped twice over; null leaves other requests to the
        // usual fake web.
        host.Web.Intercept = request => request.Url.EndsWith("/api/v1/users/a%2Fb/data/user_status?agent=android&readOnly=true")
            ? new(200, new JsonObject { ["value"] = pd.ToJson() }.ToJsonString())
            : null;
        using var game = host.StartInMain();

        var hub = DownloadServerCopy(game, "a/b");

        Assert.Equal((souls, swordsmanship, 30), ((int)hub.soul, hub.st_swordsmanship.lv, hub.sm.monster_lv));
        // The dungeon log needs a version above 0.52, so only the first row gets it. The boost
        // count of 8 is not restored in any row.
        Assert.Equal((version > 0.52f, 0), (hub.jd.dungeon_log == "dug", game.Profile.GetInt("sp_boost_use_count")));
    }

    [Fact]
    public void Uploaded_game_comes_back_from_the_real_server_with_its_balances_abridged()
    {
        using var first = new HeadlessHost().With("id", ServerPlay.PlayerId).StartLateGame();
        // The first game is not played any further, so its copy has to be in the database by the
        // end of these steps.
        first.Step(4);
        var (soul, rubies, sword) = (first.Hub.soul, first.Hub.ruby, first.Hub.swm.hero_sword_lv);
        // The second game shares the database and also the device's secret, since the server ties
        // an id to a secret.
        using var second = new HeadlessHost { Web = { Database = first.Host.Web.Database }, Device = { Secret = first.Host.Device.Secret } }.StartInMain();

        var hub = DownloadServerCopy(second, ServerPlay.PlayerId);

        Assert.Equal((ServerPlay.PlayerId, rubies, sword), (second.Profile.GetString("id"), hub.ruby, hub.swm.hero_sword_lv));
        // Souls are sent in the abridged form, which drops the lower digits. The restored balance
        // may therefore fall short by up to a tenth, but may never exceed what was sent.
        Assert.InRange(hub.soul, soul * 9 / 10, soul);
    }

    [Fact]
    public void Document_made_in_a_duel_keeps_the_helpers_that_were_sent_away()
    {
        using var game = DuelSituations.Enter(new HeadlessHost().Duellist().WithSummoned("m2", 1, 1).WithSummoned("r5", 1, 1).StartSettled());
        var pd = game.Hub.cloud.GetCurrentPlayerData();
        // In the duel the live melee helper is 0, while the document still names the summoned m2
        // and r5 by their numbers.
        Assert.Equal((0, 2, 5), (game.Hub.melee_helper_mgr.current_helper_num, pd.current_melee_helper, pd.current_range_helper));
    }

    /// <summary>
    /// One download reloads the scene twice. The hub after the first reload is about to be
    /// replaced, so the one returned is from the second.
    /// </summary>
    private static GameManager DownloadServerCopy(HeadlessGame game, string id)
    {
        var tool = new ServerBehaviour();
        game.Hub.Node.Scene!.Add(tool);
        game.Step();
        tool.Start(tool.CorutineDataLoad(tool.OnCompleteLoadData, id));
        game.AwaitReload();
        return game.AwaitReload();
    }

    /// <summary>
    /// The save number is left out because it is not restored and would differ between two games. A
    /// member whose value is null would throw here.
    /// </summary>
    private static IEnumerable<string> Members(string document) =>
        JsonNode.Parse(document)!.AsObject().Where(member => member.Key != "save_number").Select(member => $"{member.Key}={member.Value!.ToJsonString()}");

    /// <summary>
    /// The values are boxed in a fixed order, so that two games can be compared entry by entry with
    /// one assertion.
    /// </summary>
    private static object[] CombatValues(HeadlessGame game)
    {
        game.PlayUntil(() => game.Hub.first_count);
        var hub = game.Hub;

        // Souls follow the monster, and chance has decided which one stands by now.
        hub.mob.drop_soul = 1_000_000;
        hub.Count_Drop_Soul();
        return [hub.Attack_power, hub.player_crit_dmg, hub.soulatk_dmg, hub.dash_attack_power, hub.pet_atk, hub.no_buffed_drop_soul,
            hub.critical_chance, hub.stage_jump_chance, hub.monster_skip_chance, hub.soul_gauge_charge, hub.atk_speed];
    }
}

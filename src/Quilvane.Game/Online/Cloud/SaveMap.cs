/*
 * Moves progress between the running game and a `PlayerData` in one of three modes. `Capture`
 * fills a new document, `Apply` writes a document into the preference store, and `FieldsRead`
 * finds out which fields an apply would take. Each builds its own `SaveMap` and runs `Transfer`,
 * which walks the section methods; these ask `Since` for a gate and chain their field mappings
 * onto it. The constructor arguments set the mode and the gate carries it, so a mapping is written
 * only once.
 */
using Quilvane.Game.Online.Push;

namespace Quilvane.Game.Online.Cloud;

/// <summary>
/// Says once, for both directions, where each field of the save document lives in the game and since which version.
/// A new field goes at the end of <see cref="PlayerData"/> and into a gate of the new version here.
/// </summary>
internal sealed partial class SaveMap
{
    /// <summary>
    /// Taken anew with each `SaveMap`, so a transfer after a scene change works on the current hub.
    /// </summary>
    private readonly GameManager gm = GameManager.instance;
    private readonly PlayerData pd;

    /// <summary>The newest gate to apply; none during a capture.</summary>
    private readonly float? reach;

    /// <summary>Whether this is a survey of the fields that an apply would read.</summary>
    private readonly bool surveys;

    private SaveMap(PlayerData document, float? newestGate, bool survey = false) => (pd, reach, surveys) = (document, newestGate, survey);

    /// <summary>What every document has had.</summary>
    private Gate Base => Since(0);

    public static PlayerData Capture()
    {
        var gm = GameManager.instance;
        // Set here and not through a gate: the balances return through `Wallets`, and
        // `ServerBehaviour` writes the log itself. `ToString` gives plain digits, the form that
        // `BigInteger.TryParse` in `Wallets.Of` expects.
        var document = new PlayerData
        {
            version = QuilvaneGame.VersionNumber,
            save_number = Runtime.Current.CosmeticRandom.Range(10_000_000, 99_999_999),
            soul = gm.soul.ToString(),
            rp = gm.rm.rp.ToString(),
            ultimate_stone_log = gm.jd.dungeon_log,
        };
        new SaveMap(document, null).Transfer();
        return document;
    }

    /// <summary>Writes the document to the preference store. The scene stands still from here on, and must be loaded again.</summary>
    public static void Apply(PlayerData document, Wallets wallets, float newestGate)
    {
        var gm = GameManager.instance;
        // Comes first, so that the running scene does not change values while they are being
        // replaced.
        gm.FreezeScene();
        (gm.soul, gm.rm.rp) = wallets;
        gm.Save_Soul();
        gm.rm.Save_Rp();
        new SaveMap(document, newestGate).Transfer();

        // A speed or time buff that runs at the moment of the restore must not go on in the
        // restored game, so both on-states and both speed factors are reset.
        Prefs.SetInt(gm.buff_tm100.on_state_savename, 0);
        Prefs.SetInt(gm.buff_atkspeed.on_state_savename, 0);
        gm.time_mult = 1;
        GameTime.Speed = 1;
    }

    /// <summary>The fields that an apply up to <paramref name="newestGate"/> takes from a document, besides the two balances.</summary>
    public static HashSet<string> FieldsRead(float newestGate)
    {
        // `fresh` stays untouched as the yardstick: a field counts as read if marking made its
        // value differ from the initial one.
        var (fresh, marked) = (new PlayerData(), new PlayerData());
        new SaveMap(marked, newestGate, survey: true).Transfer();
        return [.. PlayerData.Fields.Where(field => !Same(field.GetValue(fresh), field.GetValue(marked))).Select(field => field.Name)];

        // `Equals` on arrays compares references, so two separate arrays of equal content would
        // count as different; their lengths are compared instead. A mark on an existing array must
        // therefore change its length to be noticed.
        static bool Same(object? a, object? b) => a is Array x && b is Array y ? x.Length == y.Length : Equals(a, b);
    }

    /// <summary>
    /// A null `reach` means a capture, and both comparisons are then false, as `&gt;=` with null
    /// is. Otherwise the gate opens up to and including its version: a reach of 0.5 opens
    /// `Since(0.49f)` but not `Since(0.53f)`, and `surveys` decides whether it marks or applies.
    /// </summary>
    private Gate Since(float version) => new(Captures: reach is null, Applies: !surveys && reach >= version, Marks: surveys && reach >= version);

    /// <summary>
    /// A section must be called from here to be saved and restored at all. Where two fields share a
    /// key the later transfer wins, so the order of the calls counts.
    /// </summary>
    private void Transfer()
    {
        Field();
        Statistics();
        Options();
        Stats();
        StagePoints();
        Artifacts();
        Potions();
        Looks();
        Jewels();
        Skills();
        PetsAndFood();
        Perks();
        EpicSwords();
        Helpers();
        Dungeons();
        Pvp();
        LiveOps();
    }

    private void Field()
    {
        var sm = gm.sm;
        // For `boss_failed` the current value is itself read from the store, and the condition is
        // checked against the document before the call.
        Base.KeyUnlessEmpty(ref pd.id, "id")
            .Property(ref pd.ruby, gm.ruby, saved => gm.ruby = saved)
            .Live(ref pd.stage, sm.monster_lv, sm.currentStage_savename)
            .Live(ref pd.highest_stage, sm.highest_lv, sm.highestStage_savename)
            .Key(ref pd.spawn_loop, "spawn_loop")
            .Live(ref pd.kill_count, sm.kill_count, "kill_count")
            .LiveIf(pd.boss_failed > 0, ref pd.boss_failed, Prefs.GetInt("boss_failed"), "boss_failed")
            .Key(ref pd.rebirth_count, "rebirth_count")
            .Flag(ref pd.rebirth_tutorial, "rebirth_tutorial")
            .Flag(ref pd.sword_stat_tutorial, "sword_stat_tutorial")
            .Flag(ref pd.magic_stone_tutorial, "magic_stone_tutorial");
        Since(0.19f).Flag(ref pd.first_start, "first_start");
        Since(0.4f).Key(ref pd.ultimate_stone, gm.ultimate_stone_savename);
        Since(0.44f).Live(ref pd.week, gm.current_week, gm.current_week_savename);
        Since(0.47f).Live(ref pd.ruby_log, gm.ruby_log, gm.ruby_log_savename);
        Since(0.53f).Live(ref pd.exp, gm.exp, gm.exp_savename);
        Since(0.56f).Flag(ref pd.review_state, gm.mm.review_savename);
        Since(0.68f).Live(ref pd.kingsReward_HighestRewardedStage, gm.king_reward.highestRewardedStage, gm.king_reward.HIGHEST_REWARDED_STAGE_SAVENAME);
        Since(0.71f).KeyUnlessEmpty(ref pd.usedPushIdListJson, NotificationArchiver.HistoryKey);
        // `FCM` raises this counter directly in the store with each accepted push, so the key is
        // enough.
        Since(0.76f).Key(ref pd.totalFCMGetCount, FCM.TOTAL_FCM_GET_COUNT_SAVENAME);
    }

    private void Statistics()
    {
        var info = gm.info;
        Base.Live(ref pd.total_touch, info.total_touch.ToString(), "total_touch")
            .Live(ref pd.total_mob_kill, info.total_mob_kill, "total_mob_kill")
            .Live(ref pd.total_boss_kill, info.total_boss_kill, "total_boss_kill")
            .Live(ref pd.total_skill, info.total_skill, "total_skill")
            .Live(ref pd.total_cash, info.total_cash, "total_cash")
            .Live(ref pd.total_ad_view, info.total_ad_view, "total_ad_view")
            .Live(ref pd.total_quest_clear, info.total_quest_clear, "total_quest_clear")
            .Live(ref pd.total_mail, info.total_mail, "total_mail");
        Since(0.18f).Live(ref pd.total_stage, info.total_stage, "total_stage").Live(ref pd.total_rubyfly, info.total_rubyfly, "total_rubyfly");
        Since(0.19f).Live(ref pd.total_potion, info.total_potion, "total_potion");
        // A restore sets the stored play time and the running counter together, so that the two
        // agree.
        Since(0.49f).Property(ref pd.playtime, gm.dev_mgr.new_playtime, saved =>
        {
            Prefs.SetInt(gm.dev_mgr.play_time_savename, saved);
            gm.dev_mgr.new_playtime = saved;
        });
        Since(0.75f).Live(ref pd.totalDungeonClear, info.totalDungeonClear, InfoManager.TOTAL_DUNGEON_CLEAR_SAVENAME);
        Since(0.85f).All(ref pd.nickNameArchive, info.nickNameArchiveList, i => InfoManager.NICK_NAME_ARCHIVE_SAVENAME + i);
    }

    private void Options()
    {
        var om = gm.om;
        Since(0.2f).Key(ref pd.opti_dmg_info, om.dmg_info_savename)
            .Key(ref pd.opti_camera_shake, om.camera_shake_savename)
            .Key(ref pd.opti_crit_bubble, om.crit_bubble_savename);
        Since(0.23f).Key(ref pd.opti_btn_reflect, om.btn_reflect_savename).Key(ref pd.sound_state, om.sound_savename);
        Since(0.24f).Live(ref pd.language, gm.current_language, gm.language_savename);
        // The field and its key carry different names; both belong to stored data, so neither can
        // be renamed freely.
        Since(0.47f).Key(ref pd.guntlet_state, "push_atk_state");
        Since(0.59f).Key(ref pd.opti_bg_wall, om.bg_wall_savename);
        Since(0.67f).Key(ref pd.opti_skill_bubble, om.skillBubbleSavename);
        Since(1.01f).Key(ref pd.volume_sfx, VolumeManager.SFX_VOLUME_SAVENAME).Key(ref pd.volume_bgm, VolumeManager.BGM_VOLUME_SAVENAME);
    }
}

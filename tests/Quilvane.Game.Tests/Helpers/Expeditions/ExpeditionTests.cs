/*
 * Checks the expeditions on which helpers earn rewards while time passes, even with the game
 * closed. A slot, addressed by its index or by type and rank, gathers one stack an hour up to
 * eight, and collecting pays the stacks out and adds expedition exp. Start prepares an outfitted
 * game, after which the tests use the board's buttons or call the manager directly. Collecting
 * needs the network, and so does the clock that loads the stored works.
 */
using Quilvane.Engine.Resources;
using Quilvane.Game.Helpers.Expeditions;
using Quilvane.Game.Shell.Ui.BackKey;
using Quilvane.Tools.Situations.Growth;
using Quilvane.Tools.Situations.Helpers;

namespace Quilvane.Game.Tests.Helpers.Expeditions;

public sealed class ExpeditionTests
{
    /// <summary>
    /// Reads the static instance at each use, so no test holds on to a manager from before a
    /// restart.
    /// </summary>
    private static ExpeditionManager Expeditions => ExpeditionManager.instance;

    /// <summary>
    /// 200 minutes make three stacks and leave a third of an hour as progress. 600 minutes stop at
    /// eight stacks with no progress kept, and a clock that went backwards pays nothing. Each stack
    /// is worth 5 rubies and 119 exp.
    /// </summary>
    [Theory]
    [InlineData(200, 3, 1 / 3f)]
    [InlineData(600, 8, 0)]
    [InlineData(-600, 0, 0)]
    public void The_hours_of_a_closed_game_are_paid_once(int minutes, int stacks, float progressKept)
    {
        using var game = Start();
        OpenBoard(game);
        int stack = EscapeKeyHandler.instance.CurrentStack();
        game.ClickThrough("Button_Helper", "select_melee_1");
        Assert.Equal(stack, EscapeKeyHandler.instance.CurrentStack());

        game.Restart(away: TimeSpan.FromMinutes(minutes));
        int rubies = game.Hub.ruby;
        OpenBoard(game);
        Assert.Equal(stacks == 8, game.Shows("Complete"));
        if (stacks > 0)
            game.ClickThrough(Texts.Expedition.Collect);
        game.Restart(crash: true);
        // The second restart is a crash right after collecting. A reward of 0 shows that the
        // payment had already been stored and cannot be claimed twice.
        Assert.Equal(0, Expeditions.GetReward(0));
        Assert.Equal((rubies + 5 * stacks, 40_000 + 119 * stacks), (game.Hub.ruby, Expeditions.CurExpeditionExp));
        Assert.Equal(stacks, game.Profile.GetInt("expedition_reward_get_count_Ruby_lv_1"));
        Assert.Equal(progressKept, Expeditions.ExportSlot(0).Progress, tolerance: 0.01);
    }

    /// <summary>
    /// A slot is full after eight hours, and the one notice names the nearest such moment. Two
    /// hours in, the first slot has 6 left. After another hour it is collected and starts again at
    /// 8, so the second slot, with 7 left, takes over the notice; removing that one brings back the
    /// 8.
    /// </summary>
    [Fact]
    public void One_notice_follows_the_expedition_that_is_full_first()
    {
        using var game = Start();
        Expeditions.TryAdd("m1", ExpeditionType.Ruby, 1);
        game.Sleep(TimeSpan.FromHours(2));
        Expeditions.TryAdd("m2", ExpeditionType.Rp, 4);
        Assert.Equal([6], HoursToNotices());

        game.Restart(away: TimeSpan.FromHours(1));
        game.Play(1);
        Assert.Equal([5], HoursToNotices());

        Expeditions.GetReward(0);
        Assert.Equal([7], HoursToNotices());
        Expeditions.TryRemove(15);
        Assert.Equal([8], HoursToNotices());
        Expeditions.TryRemove(0);
        Assert.Empty(HoursToNotices());

        double[] HoursToNotices() =>
        [
            .. game.Host.Notifications.Scheduled.Where(notice => notice.Message == Texts.GlobalInfo.ExpeditionBack)
                .Select(notice => Math.Round(notice.Delay.TotalHours)),
        ];
    }

    [Fact]
    public void Relic_points_are_hundredths_of_a_rebirth()
    {
        using var game = Start();
        Expeditions.TryAdd("m2", ExpeditionType.Rp, 4);
        game.Sleep(TimeSpan.FromHours(2.5));
        // Two and a half hours give two whole stacks, together worth ten hundredths. The division
        // comes first, as in the game, so the remainder is dropped.
        var expected = game.Hub.rm.rp + game.Hub.rebirth_mgr.GetRebirthRp() / 100 * 10;
        Expeditions.GetReward(15);
        Assert.Equal((expected, true), (game.Hub.rm.rp, expected > 0));
    }

    /// <summary>
    /// At exactly 9600 the level is still 1, although both thresholds have already moved on; 9601
    /// is the first exp of level 2. In the last row start and next are equal, as no further
    /// threshold follows.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 9600)]
    [InlineData(9600, 1, 9600, 28800)]
    [InlineData(9601, 2, 9600, 28800)]
    [InlineData(960001, 13, 960000, 960000)]
    public void A_level_begins_just_above_its_threshold(int exp, int level, int start, int next) => Assert.Equal(
        (level, start, next),
        (ExpeditionConfig.GeExpeditionLv(exp), ExpeditionConfig.GetExpeiditionBeforeLvNeedExp(exp), ExpeditionConfig.GetExpeiditionNextLvNeedExp(exp)));

    /// <summary>
    /// Rank 1 rises by 10 a grade from 90, but grades 3 and 7 give 119 and 159 because the float
    /// result falls just below the whole number and is cut off.
    /// </summary>
    [Theory]
    [InlineData(1, "90 100 110 119 130 140 150 159 170 180 190")]
    [InlineData(2, "135 150 165 179 195 210 225 239 254 270 285")]
    [InlineData(4, "270 300 330 359 390 420 450 479 509 540 570")]
    public void Exp_by_grade_is_counted_in_single_precision(int rank, string byGrade) =>
        Assert.Equal(byGrade, string.Join(' ', Enumerable.Range(0, 11).Select(grade => ExpeditionConfig.GetExpeditionExp(1, rank, grade))));

    [Fact]
    public void Ranks_open_in_order_for_a_point_and_from_their_level_on()
    {
        using var game = Start();
        // Rank slot 2 is refused at first although a point is in hand, since the level is too low.
        // The point then goes to 5, so 9 stays closed. The added exp brings the level that 2
        // needs, while 10 still has to wait for 9.
        Assert.False(Expeditions.TryUnlock(2));
        OpenBoard(game);
        game.ClickThrough(Texts.ExpeditionName.Rows[5], Texts.Expedition.Unlock, Texts.ExpeditionName.Rows[9], Texts.Expedition.Unlock);
        Assert.Equal((true, false, 0), (Expeditions.IsUnlockedExpeidition(5), Expeditions.IsUnlockedExpeidition(9), Expeditions.ExpeditionPoint));
        Expeditions.AddExpeditionExp(110_000);
        Assert.Equal((false, true), (Expeditions.TryUnlock(10), Expeditions.TryUnlock(2)));
    }

    [Fact]
    public void A_helper_needs_the_grade_a_free_slot_and_a_free_channel()
    {
        using var game = Start();
        Expeditions.TryAdd("r1", ExpeditionType.Sp, 1);
        Assert.Equal(["m2"], new[] { "m1", "m2", "m3", "r1", "none" }.Where(key => Expeditions.IsAvailabeHelper(key, 1)));
        Assert.False(Expeditions.TryAdd("m1", ExpeditionType.Sp, 1));
        // One occurrence of the word splits the text in two, so a single record is stored and the
        // refused helper left none.
        Assert.Equal(2, game.Profile.GetString("ExpeditionContentData").Split("key").Length);
        // Slot 8 is offered m1 and so on up to slot 14 with m7; exactly five of the seven are
        // accepted.
        Assert.Equal(5, Enumerable.Range(8, 7).Count(i => Expeditions.TryAdd($"m{i - 7}", ExpeditionSlot.At(i).Type, ExpeditionSlot.At(i).Rank)));
    }

    [Fact]
    public void The_last_helper_is_recalled_only_after_collecting_and_stays_home()
    {
        using var game = BackAfterAnHour();
        game.ClickThrough("Button_Helper");
        Assert.True(game.Shows(Texts.Expedition.CollectFirst));
        game.ClickThrough(Texts.Expedition.Collect, "Button_Helper");
        game.Click(game.Hub.mm.btn_buymsg_buy);
        // Both stores have to be emptied, or the recalled helper could be back at work after the
        // next start.
        Assert.Equal(("[]", "[]"), (game.Profile.GetString("expeidition_data_list"), game.Profile.GetString("ExpeditionContentData")));
    }

    [Fact]
    public void Without_a_network_nothing_is_paid_or_celebrated()
    {
        using var game = BackAfterAnHour();
        game.Host.Device.IsNetworkReachable = false;
        game.ClickThrough(Texts.Expedition.Collect);
        Assert.True(game.Shows(game.Hub.lm.internet_check) && game.Shows(Texts.Expedition.Loading));
        // The stack is still there after the refused click, so the reward is only put off and not
        // lost.
        Assert.Equal((0, 1), (Expeditions.GetTotalRewardCount(), Expeditions.ExportSlot(0).ClearStack));
        Assert.NotEqual(Assets.Clip("Sounds/Cash"), game.Runtime.Scenes.Active!.All<ExpeditionGUI>().Single().expeditionAudio.Started);
    }

    [Fact]
    public void A_filter_sorts_its_kind_and_a_reused_lock_collects_nothing()
    {
        using var game = BackAfterAnHour();
        Expeditions.TryAdd("m2", ExpeditionType.Sp, 1);
        Expeditions.TryAdd("r1", ExpeditionType.Ruby, 2);
        // By now all three expeditions have something to collect, so a button wired to the wrong
        // slot would raise the count.
        game.Sleep(TimeSpan.FromHours(1.1));
        game.ClickThrough("Filter_Ruby", "Filter_Sp");
        var rows = game.Runtime.Scenes.Active!.All<ExpeditionGUI>().Single().slotParent.Content.Children;
        Assert.Equal("CSAB", string.Concat(rows.Select(row => ((Label)row.Find("Text_Rank")!).Text)));
        // The second row shows rank S of the new filter, which is locked. The same row served the
        // Ruby list before, and nothing of that use may answer the click.
        game.Click(rows[1].Find("Button_GetReward")!);
        Assert.Equal(0, Expeditions.GetTotalRewardCount());
    }

    [Fact]
    public void The_tab_and_the_counters_work_before_the_clock_does_and_a_record_without_work_goes_after()
    {
        // The list names a helper at work, but no timed work is stored for it. Without the network
        // this cannot be noticed yet, so the record still counts as one assignment and is dropped
        // only once loading is over.
        using var game = Start(host => host.With("expedition_reward_get_count_Sp_lv_2", 7).With("expedition_tutorial", 0)
            .With("expeidition_data_list", """[{"key":"lost","rank":1,"type":"Ruby","helperKey":"m1"}]""").Device.IsNetworkReachable = false);
        game.ClickThrough(Texts.UiMenus.Helpers, Texts.Expedition.Title);
        // The outfitted 40,000 exp lie above the 28,800 that end level 2, hence Lv 3.
        Assert.True(game.Hub.dm.obj_dialog.Shown && game.Shows("Lv 3") && game.Shows("EXP : 38%"));
        game.Escape();
        game.ClickThrough(Texts.Expedition.OpenBoard);
        Assert.Equal((false, 7, 1), (Expeditions.isInit, Expeditions.GetTotalRewardCount(), Expeditions.GetCurrentAssignCount()));

        game.Host.Device.IsNetworkReachable = true;
        game.PlayUntil(() => !game.Shows(Texts.Expedition.Loading));
        Assert.Equal(0, Expeditions.GetCurrentAssignCount());
    }

    [Fact]
    public void An_empty_text_in_the_store_of_timed_works_keeps_the_running_expeditions()
    {
        using var game = Start(host => host.With("expedition_tutorial", 0).With("ExpeditionContentData", "")
            .With("expeidition_data_list", """[{"key":"kept","rank":1,"type":"Ruby","helperKey":"m1"}]"""));
        game.ClickThrough(Texts.UiMenus.Helpers, Texts.Expedition.Title);
        game.Escape();
        game.ClickThrough(Texts.Expedition.OpenBoard);
        game.PlayUntil(() => !game.Shows(Texts.Expedition.Loading));

        // The listed expedition has to survive the loading, where the record in the test above is
        // dropped.
        Assert.Equal((true, 1), (Expeditions.isInit, Expeditions.GetCurrentAssignCount()));
    }

    private static void OpenBoard(HeadlessGame game) => game.ClickThrough(Texts.UiMenus.Helpers, Texts.Expedition.Title, Texts.Expedition.OpenBoard);

    /// <summary>
    /// Leaves the board open with one stack ready in slot 0. The caller has to dispose the game.
    /// </summary>
    private static HeadlessGame BackAfterAnHour()
    {
        var game = Start();
        Expeditions.TryAdd("m1", ExpeditionType.Ruby, 1);
        game.Sleep(TimeSpan.FromHours(1.1));
        OpenBoard(game);
        return game;
    }

    [Fact]
    public void The_stacks_ever_collected_count_none_below_zero_and_stop_at_the_most_an_int_holds()
    {
        using var game = Start();
        var keys = Expeditions.EXPEDITION_GET_REWARD_COUNT_SAVENAME;
        game.Profile.SetInt(keys[0], 7);
        game.Profile.SetInt(keys[1], -5);
        Assert.Equal(7, Expeditions.GetTotalRewardCount());

        // Summed as plain ints these values would wrap around, so the total has to stop at
        // int.MaxValue. In the same way the -5 above counts as 0 and does not lower the 7.
        keys.ForEach(key => game.Profile.SetInt(key, int.MaxValue));
        Assert.Equal(int.MaxValue, Expeditions.GetTotalRewardCount());
    }

    /// <summary>
    /// The test's own settings are applied after the shared outfit and before the game starts,
    /// because stored values are meant to be there when it loads.
    /// </summary>
    private static HeadlessGame Start(Action<HeadlessHost>? more = null)
    {
        var host = new HeadlessHost();
        ExpeditionSituations.Outfitter(host);
        more?.Invoke(host);
        return host.StartInMain();
    }
}

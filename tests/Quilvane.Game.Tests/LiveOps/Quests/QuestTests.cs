/*
 * Plays the daily, contract and rotating quest boards in a headless game and checks what they
 * count, pay and save. Tests that need quests under way start from Busy, which prepares the host,
 * applies the test's own saved values and only then starts the main scene. They go on with clicks
 * or direct manager calls and read the result through game.Hub. Restarts and a round trip through
 * the save document show which state outlives the running scene.
 */
using Quilvane.Game.LiveOps.Quests;
using Quilvane.Game.Online.Cloud;
using Quilvane.Game.Tests.Online.Cloud;
using Quilvane.Tools.Situations.Combat;
using Quilvane.Tools.Situations.LiveOps;
using Kind = Quilvane.Game.LiveOps.Quests.QuestManager.quest_kind;

namespace Quilvane.Game.Tests.LiveOps.Quests;

public class QuestTests
{
    /// <summary>
    /// Each row picks a board by its index in Open and gives the range of rubies that a single
    /// payment may add. The lower bound of zero for board 2 leaves room for a reward paid in relic
    /// points instead.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 100)]
    [InlineData(1, 30, 30)]
    [InlineData(2, 0, 5)]
    public void A_claim_pays_once_on_a_double_click_and_across_a_restart(int board, int leastRubies, int mostRubies)
    {
        using var game = Busy();
        int rubies = game.Hub.ruby;
        var points = game.Hub.rm.rp;
        Open();
        // The point is worked out once and reused, so the second click and the one after the
        // restart land on the same spot whatever the button has become by then.
        var claim = game.AimAt(game.Find(Texts.GlobalInfo.GetReward))!.Value;
        game.ClickAt(claim);
        game.ClickAt(claim);
        Assert.Equal(1, game.Hub.daily_quest.count[(int)daily_quest_type.quest]);

        game.Restart();
        Open();
        game.ClickAt(claim);
        Assert.InRange(game.Hub.ruby - rubies, leastRubies, mostRubies);
        // Comparison binds tighter than ^, so exactly one of the two balances must have risen; a
        // claim that paid both or neither fails.
        Assert.True(game.Hub.ruby > rubies ^ game.Hub.rm.rp > points);
        Assert.Equal(1, game.Hub.info.total_quest_clear);

        void Open()
        {
            game.OpenQuests(new[] { Texts.GlobalInfo.DailyQuest, Texts.Contract.Title, Texts.UiDaily.Errand }[board]);
            game.Play(0.3);
        }
    }

    /// <summary>
    /// The same three taps must reach three separate counters. A contract slot's goal is read as
    /// running progress: 903 here and 901 after the single letter in the next test both fit a start
    /// of 900.
    /// </summary>
    [Fact]
    public void Taps_count_on_every_board_and_survive_a_restart()
    {
        using var game = Busy(host => host.With("quest_kind_num", (int)Kind.tap_count));
        game.Tap(3);
        game.Restart();
        Assert.Equal((1253, 903, 3), (game.Hub.daily_quest.count[0], game.Hub.qc.quest[1].goal, game.Hub.qm.tap_count));
    }

    [Fact]
    public void A_letter_counts_on_every_board_and_its_video_for_the_day()
    {
        // Contract slot 1 is switched to letters as well, otherwise its goal would not follow the
        // mail.
        using var game = Busy(host => host.WithKingsMailDue().With("quest_kind_num", (int)Kind.get_mail).With("new_quest_type_1", (int)Quest_Type.got_mail));
        game.OpenNextMail();
        game.Click(Texts.GlobalInfo.WatchAd);
        game.Play(11);
        int[] daily = game.Hub.daily_quest.count;
        Assert.Equal((4, 1, 901, 1), (daily[(int)daily_quest_type.mail], daily[(int)daily_quest_type.ads], game.Hub.qc.quest[1].goal, game.Hub.qm.mail_count));
    }

    [Fact]
    public void The_window_keeps_its_back_key_action_through_a_mode_change()
    {
        using var game = Busy();
        game.Click("quest");
        game.Hub.resetter.Reset();
        Assert.True(game.Hub.qc.win_quest.Shown);
        game.Escape();
        Assert.False(game.Hub.qc.win_quest.Shown);
    }

    /// <summary>
    /// One boss kill has to move both kinds, so a boss is a monster too; only the target differs,
    /// 150 against 15.
    /// </summary>
    [Theory]
    [InlineData(Kind.monster_hunt, "1 / 150")]
    [InlineData(Kind.boss_hunt, "1 / 15")]
    public void A_boss_counts_for_the_rotating_quest(Kind kind, string progress)
    {
        using var game = new HeadlessHost().AtBossOf(3).With("quest_kind_num", (int)kind).StartInMain();
        game.KillMonster();
        Assert.Equal(progress, game.Hub.qm.txt_percent.Text);
    }

    /// <summary>
    /// The saved 90 seconds show as 1:30. From 598, four more seconds would make 602, but the count
    /// is held at the goal of 600 and the reward appears.
    /// </summary>
    [Fact]
    public void Play_time_goes_on_from_where_it_was_and_stops_at_the_goal()
    {
        using var game = Busy(host => host.With("quest_kind_num", (int)Kind.play_time).With("quest_grade", 1).With("quest_play_time", 90f));
        var errand = game.Hub.qm;
        Assert.Equal("1:30/ 10:00", errand.txt_percent.Text);
        errand.time_count = 598;
        game.Play(4);
        Assert.Equal((600, true), (errand.time_count, errand.obj_reward.Shown));
    }

    [Fact]
    public void A_swap_costs_rubies_changes_the_kind_and_takes_the_claim_away()
    {
        // 619 rubies pay for thirty swaps at 20 each. The thirty-first finds 19 left, so it must
        // leave both the kind and the rubies as they are.
        using var game = Busy(host => host.With("ruby", 30 * 20 + 19));
        var errand = game.Hub.qm;
        Assert.True(errand.obj_reward.Shown);
        for (int swap = 0; swap <= 30; swap++)
        {
            var before = errand.qk;
            errand.Quest_Change();
            Assert.Equal((swap < 30, false), (errand.qk != before, errand.obj_reward.Shown));
            Assert.True(errand.qk != Kind.rebirth || errand.quest_grade == 2);
        }

        Assert.Equal(19, game.Hub.ruby);
    }

    /// <summary>
    /// An index 500 past the last row of data_rp must still give a reward, worked out from that
    /// last row: a tenth of its rp_acc for the highest grade.
    /// </summary>
    [Fact]
    public void The_rotating_quest_pays_at_every_stage_and_beyond_the_last()
    {
        using var game = Busy();
        var (rewards, last) = (game.Hub.ep.data_quest_reward, game.Hub.ep.data_rp.Count - 1);
        Assert.Equal(["1", "2", "3", "4"], rewards[0].reward_grade);
        Assert.Equal((game.Hub.ep.data_rp[last].rp_acc.Value / 10).ToString(), rewards[last + 500].reward_grade[3]);
    }

    [Fact]
    public void Draws_never_repeat_a_kind_and_the_first_day_has_nine_for_the_contracts()
    {
        using var game = new HeadlessHost().StartInMain();
        var (board, daily) = (game.Hub.qc, game.Hub.daily_quest);
        for (int left = 9; left > 0; left--)
        {
            Assert.Equal(left, board.refresh_count);
            // Marks the first slot as finished, so the alert and reward button checked below are
            // hidden because the draw replaced it.
            board.quest[0].goal = 9999;
            board.Ask_Get_New_Quest();
            game.Click(game.Hub.mm.btn_buymsg_buy);
            // Except works on sets and drops duplicates, so a count of three proves three
            // different kinds with none empty. The next check compares only neighbouring reward
            // types; the first and third may match.
            Assert.Equal(3, board.quest.Select(slot => slot.qt).Except([Quest_Type.none]).Count());
            Assert.True(board.quest[0].rt != board.quest[1].rt && board.quest[1].rt != board.quest[2].rt);
            Assert.False(board.obj_alert.Shown || board.quest[0].btn_reward.Shown);
            daily.Reset_Quest();
            Assert.Distinct(daily.current_type_num);
        }

        // With the nine draws used up, asking again must not even open the purchase prompt.
        board.Ask_Get_New_Quest();
        Assert.False(game.Hub.mm.win_buymsg.Shown);
    }

    [Fact]
    public void A_contract_for_relic_points_pays_a_fifth_of_a_rebirth()
    {
        using var game = Busy(host => host.With("new_quest_reward_type_0", (int)Reward_Type.exp)).HavingReached(300);
        var before = game.Hub.rm.rp;
        game.Hub.qc.quest[0].Get_Reward();
        Assert.Equal(game.Hub.ep.data_rp[300].rp_acc.Value / 5, game.Hub.rm.rp - before);
    }

    /// <summary>
    /// The document goes through JSON text and back before a fresh game loads it, so a value lost
    /// in writing or parsing shows up as a difference between the two State lists.
    /// </summary>
    [Fact]
    public void The_boards_and_the_calendar_come_back_from_the_save_document()
    {
        using var first = Busy(host => host.With("daily_check", 7).With("last_daily_reward_date", "03/11/2026").With("daily_check_count_total", 27)
            .With("daily_reward_count", 4).With("new_quest_refresh_count", 6));
        Assert.True(PlayerData.TryParse(first.Hub.cloud.GetCurrentPlayerData().ToJson(), out var document));
        using var second = new HeadlessHost().StartInMain();
        second.Hub.cloud.LoadCloudDataToLocal(document);
        second.AwaitReload();
        Assert.Equal(State(first), State(second));

        static object[] State(HeadlessGame game) =>
        [
            game.Hub.daily_check.daily_check, game.Hub.daily_check.last_reward_dt, game.Profile.GetInt("daily_check_count_total"),
            game.Hub.dr.daily_reward_count, game.Hub.qc.refresh_count,
            .. game.Hub.daily_quest.current_type_num, .. game.Hub.daily_quest.txt_count.Select(label => label.Text),
            .. game.Hub.qc.quest.Select(slot => (slot.qt, slot.rt, slot.reward_type_num, slot.goal, slot.clear_state)),
        ];
    }

    /// <summary>
    /// The change runs after the common situation, so a test's own values are set last. The caller
    /// owns the returned game and disposes it.
    /// </summary>
    private static HeadlessGame Busy(Action<HeadlessHost>? change = null)
    {
        var host = new HeadlessHost();
        DailySituations.Busy(host);
        change?.Invoke(host);
        return host.StartInMain();
    }
}

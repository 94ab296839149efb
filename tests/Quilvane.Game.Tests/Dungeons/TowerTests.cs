/*
 * Tests the tower's monster strength, prizes, grades, floor picker and ready wait. Progress is
 * stored as a grade and the highest floor cleared in it, and the floor to play next is one above
 * that. Clearing floor 100 moves on to floor 1 of the next grade. Runs are won with five kills,
 * and the checks read both the manager and the saved profile.
 */
using System.Numerics;
using Quilvane.Game.Combat.Attack;
using Quilvane.Game.Dungeons.Tower;
using Quilvane.Game.Shell.Ui.BackKey;
using Quilvane.Tools.Situations.Combat;
using static Quilvane.Game.Dungeons.Tower.TowerDungeonManager;
using static Quilvane.Tools.Situations.Dungeons.HuntSituations;
using static Quilvane.Tools.Situations.Growth.FoodSituations;

namespace Quilvane.Game.Tests.Dungeons;

public class TowerTests
{
    /// <summary>
    /// The stages fit 20 for each floor and 1600 for each grade after the first: grade 5, floor 100
    /// gives 2000 + 6400 = 8400. Grade 19, floor 61 would give 30,020 and is held at 30,000; its
    /// null factor skips the hit point check.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 20, "1")]
    [InlineData(2, 1, 1620, "3")]
    [InlineData(5, 100, 8400, "5184")]
    [InlineData(19, 61, 30_000, null)]
    public void Hit_points_follow_floor_and_grade_and_stop_at_the_last_stage(int grade, int floor, int stage, string? factor)
    {
        using var game = Start(floor - 1, grade);
        var tower = game.Hub.towerDungeonMgr;

        var hp = tower.CurMonsterHp();

        Assert.Equal(stage, tower.targetStageForHp);
        if (factor is not null)
            Assert.Equal(game.Hub.ep.list_zip_data_monster[stage].hp_boss.Value * BigInteger.Parse(factor), hp);
    }

    [Fact]
    public void A_floor_pays_its_prize_once_and_experience_after_that()
    {
        using var game = Start(highestFloor: 10);
        game.Hub.dungeon_mgr.Enable_Dungeon_Loop();
        var prize = game.Hub.ep.data_TowerDungeonReward[11];

        EnterTower(game);
        Kill(game, 5);
        // The player starts without rubies, so the balance equals the prize, and the first clear
        // gives no experience.
        Assert.Equal(("ruby", $"{game.Hub.ruby}", 0), (prize.rewardKind, prize.rewardAmount, game.Hub.exp));
        // The loop repeats floor 11 although 12 is now open, which is why the second win pays
        // 50,000 experience and no second prize.
        game.PlayUntil(() => !game.Hub.dungeon_over);
        Assert.Equal(0, EscapeKeyHandler.instance.CurrentStack());
        Kill(game, 5);
        game.Restart();

        Assert.Equal((50_000, 11, 12), (game.Hub.exp, game.Hub.towerDungeonMgr.highestFloor, game.Hub.towerDungeonMgr.curFloor));
        string[] counters = [ENTER_COUNT_SAVENAME, CLEAR_COUNT_SAVENAME, CLEAR_REWARD_GET_COUNT_SAVENAME, REPEAT_REWARD_GET_COUNT_SAVENAME];
        // In order: two entries, two clears, one prize and one repeat reward.
        Assert.Equal([2, 2, 1, 1], counters.Select(key => game.Profile.GetInt(key)));
    }

    [Fact]
    public void The_top_floor_leads_to_the_first_of_the_next_grade()
    {
        using var game = Start(highestFloor: 99);
        EnterTower(game);
        Kill(game, 5);
        Assert.Equal("1 - 100", game.Hub.towerDungeonMgr.txtClearFloor.Text);

        game.Escape();
        game.Click(Texts.UiHunts.NextFloor);
        game.PassDoors();

        Assert.Equal("Tower 2-1", game.Hub.sm.txt_stage.Text);
        // The new grade starts with no floor cleared, so 0 is stored and floor 1 is next.
        Assert.Equal((2, 0), (game.Profile.GetInt(GradeKey), game.Profile.GetInt(HighestFloorKey)));
    }

    /// <summary>
    /// With floor 6 cleared the picker ranges from 1 to 7. The moves try both ends, including a
    /// step down from 1 that stays at 1.
    /// </summary>
    [Fact]
    public void The_picker_stays_between_the_ground_and_the_next_floor_and_lets_nobody_in_while_it_moves()
    {
        using var game = Start(highestFloor: 6);
        var (tower, picker) = (game.Hub.towerDungeonMgr, TowerUISystem.instance);
        Visit(game, Texts.UiHunts.Tower);

        (string Key, int Floor)[] moves =
            [("floor_up", 7), ("floor_down", 6), ("lowest_floor", 1), ("floor_down", 1), ("floor_up", 2), ("highest_floor", 7)];
        foreach (var (key, floor) in moves)
        {
            game.Click(key);
            // Pressing enter in mid-move must do nothing. The unchanged 5 tickets at the end prove
            // that no such click got in.
            if (picker.isMoving)
                game.Click(picker.btnEnter);
            game.PlayUntil(() => !picker.isMoving);
            // The fourth block is the one in the middle and must show the picked floor once the
            // movement ends. The clear mark belongs to floors below 7.
            var middle = (Label)picker.TowerBlockParent.Children[3].Children[0];
            Assert.Equal(($"1 - {floor}", $"{floor} F", floor < 7), (picker.txtFloor.Text, middle.Text, picker.objClear.Shown));
        }

        Assert.Equal(5, tower.towerDungeonTicketCount);
    }

    [Fact]
    public void Opening_the_picker_during_a_run_does_not_win_a_higher_floor()
    {
        using var game = Start(highestFloor: 6);
        // Steps down to a floor that is already cleared, so winning it must leave the record at 6.
        Visit(game, Texts.UiHunts.Tower, "floor_down");
        game.Play(0.5);
        game.Click(Texts.GlobalInfo.Enter);
        game.PassDoors();

        Visit(game, Texts.UiHunts.Tower);
        // During a run the arrow cannot be hit, so the floor being fought cannot be switched to a
        // higher one before the win.
        Assert.Null(game.AimAt(game.Find("floor_up")));
        Kill(game, 5);

        Assert.Equal(6, game.Hub.towerDungeonMgr.highestFloor);
    }

    [Fact]
    public void A_reset_during_the_ready_wait_starts_no_clock_in_the_field()
    {
        using var game = Start(highestFloor: 0);
        var tower = game.Hub.towerDungeonMgr;
        tower.EnterDungeon();
        game.PlayUntil(() => tower.imgReadySign.Shown);

        // Gives up while the ready sign is up, before the fight's clock starts. The three seconds
        // played afterwards give a delayed start time to show itself in the field.
        game.Hub.dungeon_mgr.GiveUp();
        game.PassDoors();
        game.Play(3);

        Assert.Equal((false, 0f, player_state.battle), (tower.imgReadySign.Shown, tower.timeCur, game.Hub.player.ps));
    }

    /// <summary>
    /// Takes the highest floor already cleared, so a test that wants to play floor n passes n - 1.
    /// </summary>
    private static HeadlessGame Start(int highestFloor, int grade = 1) =>
        new HeadlessHost().AtStage(30).With(HighestFloorKey, highestFloor).With(GradeKey, grade).StartInMain();
}

/*
 * Runs the rows of DungeonRun through winning, timing out, giving up, looping and restarting. Each
 * theory receives a mode, looks up its row, starts a game with a known number of tickets and
 * enters the way a player would. Tests that end in the field finish in AssertBackInField, which
 * checks tickets, pay and leftover UI and then makes one more kill. A new row joins these theories
 * by itself, and joins the timed one if its Clock is above zero.
 */
using Quilvane.Game.Combat.Attack;
using Quilvane.Game.Shell.Ui.BackKey;
using Quilvane.Tools.Situations.Combat;
using static Quilvane.Game.Combat.Stage.SpawnManager;

namespace Quilvane.Game.Tests.Dungeons;

/// <summary>Takes every mode of <see cref="DungeonRun.All"/> through each way that a run can end.</summary>
public sealed class DungeonRunTests
{
    /// <summary>
    /// Only the mode is passed on, and DungeonRun.Of finds the row with Single, so a mode listed
    /// twice would throw.
    /// </summary>
    public static TheoryData<game_type> Modes => [.. DungeonRun.All.Select(run => run.Mode)];

    public static TheoryData<game_type> TimedModes => [.. DungeonRun.All.Where(run => run.Clock > 0).Select(run => run.Mode)];

    [Theory]
    [MemberData(nameof(Modes))]
    public void A_win_pays_once_and_waits_for_the_player(game_type mode)
    {
        var run = DungeonRun.Of(mode);
        using var game = run.Start(tickets: 2, autoExit: true);
        run.Enter(game);
        run.Win(game);
        game.Tap(3);
        // Auto exit is on but the loop is off, so neither the taps nor five seconds of waiting may
        // leave the finished run.
        game.Play(5);
        Assert.Equal((mode, true, 1), (game.Hub.sm.gt, game.Hub.dungeon_over, game.Hub.info.totalDungeonClear));

        game.Click(Texts.GlobalInfo.Exit);
        game.PassDoors();
        AssertBackInField(game, run, tickets: 1, clears: 1);
    }

    [Theory]
    [MemberData(nameof(TimedModes))]
    public void A_time_out_pays_no_clear(game_type mode)
    {
        var run = DungeonRun.Of(mode);
        using var game = run.Start(tickets: 2);
        run.Enter(game);
        game.PlayUntil(() => game.Hub.player.ps == player_state.battle);
        // The count starts at the battle state, after the countdown. With a 30-second clock the
        // fight must still be on after 29 seconds and be over after 31.
        game.Play(run.Clock - 1);
        Assert.Equal(player_state.battle, game.Hub.player.ps);

        game.Play(2);
        Assert.NotEqual(player_state.battle, game.Hub.player.ps);
        game.Click(Texts.GlobalInfo.Exit);
        game.PassDoors();
        AssertBackInField(game, run, tickets: 1, clears: 0, run.TimeOutPay);
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void Giving_up_in_the_countdown_or_the_fight_keeps_the_ticket_spent_and_does_not_loop(game_type mode)
    {
        var run = DungeonRun.Of(mode);
        using var game = run.Start(tickets: 3, loop: true);
        // Zero seconds gives up in the countdown, four in the fight. Each entry costs one of the 3
        // tickets, leaving 2 and then 1; a loop that started again would spend another.
        foreach (var (secondsInRun, ticketsLeft) in new[] { (0, 2), (4, 1) })
        {
            run.Enter(game);
            game.Play(secondsInRun);
            game.Escape();
            game.Click("Button_Exit");
            game.PassDoors();

            // Long enough for a clock that was left running.
            game.Play(run.Clock + 3);
            AssertBackInField(game, run, ticketsLeft, clears: 0);
        }
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void The_loop_runs_to_the_last_ticket_and_then_leaves(game_type mode)
    {
        var run = DungeonRun.Of(mode);
        using var game = run.Start(tickets: 2, loop: true, autoExit: true);
        run.Enter(game);
        run.Win(game);
        // The flag falls when the loop begins the next run, so the second win cannot land on the
        // finished first one.
        game.PlayUntil(() => !game.Hub.dungeon_over);
        game.PassDoors();
        Assert.False(game.Hub.img_dungeon_loop_cover.Shown);

        run.Win(game);
        game.PlayUntil(() => game.Hub.sm.IsField);
        game.PassDoors();
        AssertBackInField(game, run, tickets: 0, clears: 2);
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void A_restart_lands_in_the_field_unless_the_run_was_paid_for_and_never_built(game_type mode)
    {
        var run = DungeonRun.Of(mode);
        using var game = run.Start(tickets: 2);
        run.Enter(game);
        game.Play(3);
        game.Restart();
        AssertBackInField(game, run, tickets: 1, clears: 0);

        // Writes the index that an entry stores, without entering. The restart must then build
        // that mode, and winning it pays one clear although this second run took no ticket here.
        game.Profile.SetInt("current_gt", run.Index);
        game.Restart();
        Assert.Equal(mode, game.Hub.sm.gt);
        run.Win(game);
        run.AssertPaid(game, clears: 1);
    }

    /// <summary>
    /// Shared ending for runs that lead back to the field. With no clears the pay must match
    /// exactly, because Luck is multiplied by the clears; one food clear may pay from 20 to 60.
    /// </summary>
    private static void AssertBackInField(HeadlessGame game, DungeonRun run, int tickets, int clears, int extraPay = 0)
    {
        var hub = game.Hub;
        Assert.Equal(tickets, run.TicketsLeft(game));
        run.AssertPaid(game, clears, extraPay);
        Assert.Equal((game_type.field, player_state.battle, 0), (hub.sm.gt, hub.player.ps, EscapeKeyHandler.instance.CurrentStack()));
        Node[] leftovers = [hub.img_dungeon_loop_cover, hub.sm.obj_ready, hub.dungeon_mgr.btn_dungeon_loop, .. hub.dungeon_mgr.dungeonUiBase.Children];
        Assert.DoesNotContain(leftovers, node => node.Shown);

        // One more kill shows that field play has really resumed: the counter must rise by one and
        // be visible again.
        int kills = hub.sm.kill_count;
        game.KillMonster();
        Assert.Equal(($"{kills + 1} / 10", true), (hub.sm.txt_killcount.Text, hub.sm.txt_killcount.Shown));
    }
}

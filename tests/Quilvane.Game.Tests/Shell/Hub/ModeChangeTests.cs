/*
 * Checks the change from one mode to another, in which doors close, the stage is reset behind them
 * and they open again. The tests start a change through a button or the hub, let the doors pass or
 * stop at a chosen moment, and then look at the mode, the player, the boss countdown and the door
 * animation. The timing matters most: the reset has to come once, behind closed doors, and leave
 * nothing running from before.
 */
using Quilvane.Game.Combat.Attack;
using Quilvane.Game.Tests.Combat.Attack;
using Quilvane.Tools.Situations.Combat;
using static Quilvane.Game.Combat.Stage.SpawnManager;

namespace Quilvane.Game.Tests.Shell.Hub;

public class ModeChangeTests
{
    [Fact]
    public void A_visit_to_the_town_leaves_the_field_as_it_was_but_for_the_gauge()
    {
        using var game = new HeadlessHost().AtStage(23).StartInMain();
        var hub = game.Hub;
        for (int i = 0; i < 4; i++)
            game.KillMonster();
        // A full gauge, so that the 0 read in town shows that the visit emptied it.
        SoulAttack.instace.percent_current = 100;

        game.Click(Texts.UiField.EnterTown);
        game.PassDoors();
        Assert.Equal((game_type.town, 0), (hub.sm.gt, Prefs.GetInt("current_gt")));
        Assert.Equal(937, hub.mob.hp.ToString().Length);
        Assert.Equal((0, false), (SoulAttack.instace.percent_current, SoulAttack.instace.is_ready));

        game.Click(Texts.UiField.LeaveTown);
        game.PassDoors();
        // The count starts at 1, so four kills make 5, and the visit must not change that.
        Assert.Equal((game_type.field, 23, 5, "2"), (hub.sm.gt, hub.sm.monster_lv, hub.sm.kill_count, hub.bm.current_world));
        Assert.Equal((Vec2.Zero, player_state.battle), (hub.player.pp, hub.player.ps));

        // One more kill makes the field move on, which shows that the floor still covers the view
        // after the return.
        game.KillMonster();
        AttackTests.AssertFloorFillsView(hub);
    }

    /// <summary>
    /// At double speed the doors must still take one real second, so both rows expect the same
    /// times.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_reset_comes_when_the_doors_have_closed_and_they_open_a_real_second_later(int speed)
    {
        using var game = new HeadlessHost().StartInMain();
        var hub = game.Hub;
        (GameTime.Speed, hub.time_mult) = (speed, speed);

        hub.GoToMain();
        // The player leaves the stop state when the reset comes, and the second is counted from
        // there: closed at 0.95, open at 1.05.
        game.PlayUntil(() => hub.player.ps != player_state.stop);
        var opening = hub.resetter.Cor_Current_Door_Action;
        game.Play(0.95);
        Assert.Equal("closed", hub.ani_loading_door_left.State);
        game.Play(0.1);
        Assert.Equal("open", hub.ani_loading_door_left.State);

        game.Play(2);
        // The same door action two seconds later means that the reset did not start another.
        Assert.Same(opening, hub.resetter.Cor_Current_Door_Action);
    }

    [Fact]
    public void A_second_change_just_before_the_doors_open_is_not_lost()
    {
        using var game = new HeadlessHost().StartInMain();
        game.Hub.GoToMain();
        // By now the first change has been reset but its doors are still closed; the town asked
        // for here must win over their opening.
        game.Play(1.2);

        game.Hub.town.GoToTown();
        game.PassDoors();

        Assert.Equal((game_type.town, player_state.battle), (game.Hub.sm.gt, game.Hub.player.ps));
    }

    [Fact]
    public void A_reset_during_a_boss_fight_leaves_one_fresh_countdown()
    {
        using var game = new HeadlessHost().AtStage(7, killCount: 9).StartInMain();
        var hub = game.Hub;
        // The count stands at 9, so this kill brings the boss and starts the first countdown.
        game.KillMonster();

        hub.GoToMain();
        game.PlayUntil(() => hub.player.ps == player_state.battle);
        game.Play(3);

        // Three seconds off a new count of ten. The countdown of the interrupted fight must
        // neither lower the number nor hide the label.
        Assert.Equal(("7.0", true), (hub.mob.txt_boss_time.Text, hub.mob.txt_boss_time.Shown));
    }

    [Fact]
    public void Starting_over_from_the_training_loop_takes_the_call_button_away()
    {
        using var game = new HeadlessHost().AtBossOf(7).StartInMain();
        game.LetBossFlee();

        // This changes the stored values under the running game; the reset in GoToMain has to read
        // them again, and the call button belongs to the loop that is now off.
        game.Host.AtStage(0, highest: 7).With("spawn_loop", 0);
        game.Hub.GoToMain();
        game.PassDoors();

        Assert.False(game.Hub.sm.btn_call_boss.Shown);
        Assert.True(game.Shows("1 / 10"));
    }
}

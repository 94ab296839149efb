/*
 * Plays through the dungeon hub's shared behaviour in a headless game: the loop and auto-exit
 * switches, delayed entry, leaving a run and the guide. The tests act by clicks or by calling a
 * manager, let game time pass, and then compare hub state with the profile. Time has to be played
 * because covers, doors and delayed entries finish only after some seconds.
 */
using Quilvane.Game.Shell.Ui.BackKey;
using Quilvane.Tools.Situations.Combat;
using Quilvane.Tools.Situations.Dungeons;

namespace Quilvane.Game.Tests.Dungeons;

public sealed class DungeonHubTests
{
    [Fact]
    public void The_switches_are_saved_and_auto_exit_is_offered_only_with_the_loop()
    {
        using var game = new HeadlessHost().StartInMain().HavingReached(125);
        DungeonSituations.EnterCave(game);
        Assert.False(game.Hub.dungeon_mgr.btn_auto_exit.Shown);
        game.Click("run_loop");
        game.Click(game.Hub.dungeon_mgr.btn_auto_exit);

        game.Restart();
        var dungeons = game.Hub.dungeon_mgr;
        Assert.Equal((true, true), (dungeons.dungeon_loop, dungeons.auto_exit));
        // The loop is on after the restart, so this click turns it off. Auto exit has to keep its
        // value even though its button depends on the loop.
        HuntSituations.Visit(game, "hub_loop");
        Assert.Equal((0, true), (game.Profile.GetInt("dungeon_loop"), dungeons.auto_exit));
    }

    [Fact]
    public void A_refused_re_entry_lifts_the_cover_and_says_why_with_one_blank_after_the_stage()
    {
        using var game = new HeadlessHost().StartInMain().HavingReached(74);
        var hub = game.Hub;
        hub.dungeon_mgr.Wait_And_Enter(hub.rift_mgr.Enter_Rift_Dungeon);
        game.Play(1.1);
        // Stage 74 is one short of 75, so the entry is refused and all 5 tickets remain.
        Assert.Equal((false, 5, true), (hub.img_dungeon_loop_cover.Shown, hub.rift_mgr.rift_ticket, game.Shows("75 is the stage")));
        Assert.False(game.Shows("75  "));
    }

    [Fact]
    public void A_clock_that_runs_out_behind_the_closing_doors_starts_no_new_run()
    {
        using var game = new HeadlessHost().With("dungeon_loop", 1).StartInMain().HavingReached(75);
        var hub = game.Hub;
        DungeonSituations.EnterRift(game);
        game.Play(3);
        game.Escape();
        game.Click("Button_Exit");
        // The player has already left the run, and 0.05 seconds makes the clock expire while the
        // doors close. With the loop on, a clock still being heeded could start another run and
        // take the count from 4 to 3.
        hub.rift_mgr.rift_time = 0.05f;
        game.Play(4);
        Assert.Equal((true, 4), (hub.sm.IsField, hub.rift_mgr.rift_ticket));
    }

    [Fact]
    public void Poking_the_guide_counts_once_and_closes_the_hub()
    {
        using var game = new HeadlessHost().StartInMain();
        var dungeons = game.Hub.dungeon_mgr;
        HuntSituations.Visit(game, "guide", "guide");
        game.Play(1.1);
        Assert.Equal((1, false, 0), (dungeons.guide_tap_count, dungeons.win_dungeon.Shown, EscapeKeyHandler.instance.CurrentStack()));
    }

    [Fact]
    public void The_raids_index_builds_nothing_and_stays_stored()
    {
        using var game = new HeadlessHost().StartInMain();
        game.Hub.raid.Go_To_Raid();
        game.PassDoors();
        // The stored 5 remains in the profile although the player is still in the field.
        Assert.Equal((true, 5), (game.Hub.sm.IsField, game.Profile.GetInt("current_gt")));
    }
}

/*
 * Covers the rift's stages, clock, fast runs and ticket offer. The profile keeps the record, which
 * is the highest stage cleared, apart from the chosen stage, and the tests set them separately to
 * reach the edges. A clear pays the stage plus 5 points, while a fast run pays by the record
 * instead of the chosen stage. A normal run needs 50 kills.
 */
using Quilvane.Game.Combat.Attack;
using Quilvane.Tools.Situations.Combat;
using Quilvane.Tools.Situations.Dungeons;
using Quilvane.Tools.Situations.Growth;

namespace Quilvane.Game.Tests.Dungeons;

public sealed class RiftTests
{
    /// <summary>
    /// A record of -1 stands for a player who has cleared nothing, since stage 0 is the first.
    /// </summary>
    private static HeadlessHost Veteran(int record) => new HeadlessHost().With("highest_rift_stage", record);

    [Fact]
    public void Only_the_next_stage_button_climbs_and_every_clear_sets_it()
    {
        using var game = Veteran(998).With("rift_stage", 999).StartInMain().HavingReached(75);
        var rift = game.Hub.rift_mgr;
        DungeonSituations.EnterRift(game);
        // Lowering the stage during the run must not touch that run: it still pays 999 + 5 = 1004,
        // where stage 998 would pay 1003.
        rift.Rift_Stage_Down();
        FoodSituations.Kill(game, 50);
        game.Play(0.3);
        game.Click(rift.btn_next_stage);
        game.PassDoors();
        FoodSituations.Kill(game, 50);
        // Stage 1000 pays 1005 and offers no next stage. Clearing a lower stage afterwards shows
        // the button again but leaves the record at 1000.
        Assert.Equal((1004 + 1005, 1000, false), (rift.rfp, game.Profile.GetInt("highest_rift_stage"), rift.btn_next_stage.Shown));

        rift.Rift_Stage_Down();
        rift.Enter_Rift_Dungeon();
        game.PassDoors();
        FoodSituations.Kill(game, 50);
        Assert.Equal((1000, true), (game.Profile.GetInt("highest_rift_stage"), rift.btn_next_stage.Shown));
    }

    /// <summary>
    /// Holding the arrow for a second would go further if it could: from record -1 it stops at 0,
    /// from record 4 at 5.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(4, 5)]
    public void A_held_arrow_stops_one_past_the_record(int record, int stage)
    {
        using var game = Veteran(record).StartInMain().HavingReached(75);
        HuntSituations.Visit(game, Texts.GlobalInfo.Rift);
        game.Hold(game.Find("rift_arrow_right"), 1);
        Assert.Equal(stage, game.Profile.GetInt("rift_stage"));
    }

    [Fact]
    public void A_time_out_just_after_a_kill_ends_the_run_and_the_loop_leaves_without_auto_exit()
    {
        using var game = Veteran(0).With("rift_ticket", 1).With("dungeon_loop", 1).StartInMain().HavingReached(75);
        var (hub, rift) = (game.Hub, game.Hub.rift_mgr);
        DungeonSituations.EnterRift(game);
        FoodSituations.Kill(game, 48);
        game.PlayUntil(() => hub.player.ps == player_state.battle);
        float before = rift.rift_time;
        // Waits for the clock to move, so the steps that follow count from a running clock.
        game.PlayUntil(() => rift.rift_time != before);
        game.Step(3);
        (rift.rift_time, hub.mob.hp) = (0.05f, 0);

        // The kill and the expiry fall close together. The kill still counts as the 49th, but one
        // is missing for a win, so the run fails.
        game.Play(1.5);
        Assert.Equal((player_state.stop, 49, true), (hub.player.ps, hub.sm.rift_kill_count, rift.win_rift_fail.Shown));
        // With the loop on and its only ticket spent, the run must leave by itself within three
        // seconds, although auto exit was not set.
        game.PlayUntil(() => hub.sm.IsField, atMostSeconds: 3);
        Assert.Equal(0, rift.rfp);
    }

    /// <summary>
    /// The first five rows are refusals that change nothing: stage below 75, no record, 19 of 20
    /// rubies, 349 of 350, and no ticket. Record 20 then pays 25 points for one ticket, or 7 * 25 =
    /// 175 for a full run.
    /// </summary>
    [Theory]
    [InlineData(74, 20, 400, 7, false, 400, 7, 0)]
    [InlineData(75, -1, 400, 7, false, 400, 7, 0)]
    [InlineData(75, 20, 19, 7, false, 19, 7, 0)]
    [InlineData(75, 20, 349, 7, true, 349, 7, 0)]
    [InlineData(75, 20, 400, 0, true, 400, 0, 0)]
    [InlineData(75, 20, 20, 7, false, 0, 6, 25)]
    [InlineData(75, 20, 350, 7, true, 0, 0, 175)]
    public void Fast_runs_pay_by_the_record(int stage, int record, int rubies, int tickets, bool full, int rubiesAfter, int ticketsAfter, int points)
    {
        using var game = Veteran(record).With("ruby", rubies).With("rift_ticket", tickets).StartInMain().HavingReached(stage);
        var hub = game.Hub;
        HuntSituations.Visit(game, Texts.GlobalInfo.Rift, full ? Texts.UiDungeons.FullFastRun : Texts.UiDungeons.FastRun);
        game.Play(0.8);
        Assert.Equal((rubiesAfter, ticketsAfter, points, false), (hub.ruby, hub.rift_mgr.rift_ticket, hub.rift_mgr.rfp, hub.img_cover.Shown));
        // The mark follows the tickets alone, so it shows at stage 74 too, where the run itself is
        // refused.
        Assert.Equal(ticketsAfter > 0, hub.dungeon_mgr.imgOpenDungeonMark[0].Shown);
    }

    [Fact]
    public void Without_a_ticket_the_entry_offers_five()
    {
        using var game = Veteran(0).With("rift_ticket", 0).With("ruby", 130).StartInMain().HavingReached(75);
        HuntSituations.Visit(game, Texts.GlobalInfo.Rift, Texts.GlobalInfo.Enter);
        game.Click(game.Hub.mm.btn_buymsg_buy);
        // Five tickets cost 100 of the 130 rubies, and buying them does not enter the rift.
        Assert.Equal((5, 30, 0), (game.Hub.rift_mgr.rift_ticket, game.Hub.ruby, game.Profile.GetInt("current_gt")));
    }
}

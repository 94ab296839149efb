/*
 * Plays whole duels in a headless game, from the call through the fight to the result, the report
 * to the league, the pay and the way back. InDuel enters the duel and from then on notes the last
 * part of each league address in sent, which Reports narrows down to results. Tests that cut the
 * network replace that hook, so nothing is noted after it. AssertReturnsTo is the common check
 * that the duel has been cleared away and the other mode is back.
 */
using Quilvane.Engine.Platform.Network;
using Quilvane.Game.Pvp.Builds;
using Quilvane.Game.Pvp.Coins;
using Quilvane.Game.Pvp.Duel;
using Quilvane.Game.Pvp.League;
using Quilvane.Tools.Situations.Combat;
using Quilvane.Tools.Situations.Dungeons;
using Quilvane.Tools.Situations.Pvp;
using static Quilvane.Game.Combat.Stage.SpawnManager;
using static Quilvane.Tools.Situations.Pvp.DuelSituations;

namespace Quilvane.Game.Tests.Pvp.Duel;

public sealed class DuelTests
{
    private readonly List<string> sent = [];

    private static PvpBattleManager Duel => PvpBattleManager.instance;
    private static PvpBattleGUI Gui => PvpBattleGUI.instance;

    /// <summary>
    /// Evaluated anew at each use, so it reflects what has been sent up to that moment.
    /// </summary>
    private IEnumerable<string> Reports => sent.Where(operation => operation is "win" or "lose" or "draw");

    /// <summary>
    /// The score starts at 1000. A win adds 1 to 32, a loss takes 1 to 32, and a draw may move it
    /// by up to 16 either way.
    /// </summary>
    [Theory]
    [InlineData(PvpResultType.win, "local_pvp_win_count", 1001, 1032)]
    [InlineData(PvpResultType.lose, "local_pvp_lose_count", 968, 999)]
    [InlineData(PvpResultType.draw, "local_pvp_DRAW_count", 984, 1016)]
    public void A_result_is_reported_counted_and_paid_once(PvpResultType result, string countKey, int leastScore, int mostScore)
    {
        using var game = InDuel();
        Assert.False(game.Hub.player.mob.Node.Shown || game.Hub.player.wait_mob.Node.Shown || game.Hub.sm.txt_killcount.Shown);
        Assert.True(game.Hub.buff_pwup.pause);

        // Long enough for the download to be due again.
        game.Sleep(TimeSpan.FromSeconds(40));
        End(game, result);
        // Longer than the 30 seconds of a fight, so a time-out that still ran after the decision
        // would show up as a second report.
        game.Play(31);

        Assert.Equal([$"{result}", "info"], sent.Where(operation => operation != "update"));
        Assert.InRange(PvpManager.instance.resultScore, leastScore, mostScore);
        Assert.True(game.Shows($"1000 ▶ {PvpManager.instance.resultScore}") && game.Shows("9 / 10") && game.Shows("+10 (9/10)"));
        Assert.Equal((1, 10), (game.Profile.GetInt(countKey), PvpDuelCoinManager.instance.duelCoin));
        // The number of the result is also the index of its panel, so the order of objPvpResult
        // must follow PvpResultType.
        Assert.Same(Gui.objPvpResult[(int)result], Gui.objPvpResult.Single(panel => panel.Shown));

        game.Escape();
        AssertReturnsTo(game_type.field, game);
    }

    [Theory]
    [InlineData(1000, 999, "lose")]
    [InlineData(999, 1000, "win")]
    [InlineData(0, 0, "draw")]
    public void At_the_time_out_the_side_that_took_less_wins(int mine, int theirs, string report)
    {
        using var game = InDuel();
        Fight(game);
        // Both units must stand still, or their blows would change the totals set by hand below.
        Duel.MyUnit.StopAction();
        Duel.EnemyUnit.StopAction();
        (Duel.MyUnit.TotalReceivedDamage, Duel.EnemyUnit.TotalReceivedDamage) = (mine, theirs);
        game.Play(29.9);
        // The clock rounds up: with a tenth of a second left it still shows 1, and 0 appears only
        // when time is out.
        Assert.Equal(("1", false), (Gui.txtTime.Text, Gui.objResult.Shown));
        game.Play(2);
        Assert.Equal(("0", report), (Gui.txtTime.Text, Reports.Single()));
    }

    [Fact]
    public void A_failed_report_still_pays()
    {
        using var game = InDuel();
        game.Host.Web.Intercept = _ => WebReply.NetworkError("down");
        End(game, PvpResultType.win);
        // Without an answer the score stays at 1000, but the ten coins are paid on the device.
        Assert.Equal((1000, 10), (PvpManager.instance.resultScore, PvpDuelCoinManager.instance.duelCoin));
        game.Click("Button_Exit");
        AssertReturnsTo(game_type.field, game);
    }

    [Fact]
    public void Giving_up_in_the_call_starts_no_fight()
    {
        using var game = InDuel();
        game.Escape();
        game.Click("Button_Exit");
        AssertReturnsTo(game_type.field, game);
        // Outlasts the call and a full fight, so a start that was still pending would leave damage
        // behind.
        game.Play(35);
        Assert.Equal(0, Duel.EnemyUnit.TotalReceivedDamage);
        Assert.Empty(Reports);
    }

    [Fact]
    public void Giving_up_just_after_a_death_decides_nothing()
    {
        using var game = InDuel();
        Fight(game, seconds: 1);
        Fell(Duel.MyUnit);
        // Follows the death without a frame in between, before the result could be decided;
        // leaving then brings neither a report nor coins.
        game.Hub.dungeon_mgr.GiveUp();
        AssertReturnsTo(game_type.field, game);
        Assert.Empty(Reports);
        Assert.Equal(0, PvpDuelCoinManager.instance.duelCoin);
    }

    [Fact]
    public void Entering_a_dungeon_from_the_menu_ends_the_duel()
    {
        using var game = InDuel();
        Fight(game, seconds: 1);
        // The duel is left by entering another mode, not through its own exit, and its clock has
        // to stop all the same.
        HuntSituations.EnterMine(game);
        AssertReturnsTo(game_type.jewel_dungeon, game);
        Assert.False(Duel.isTimeActive);
    }

    [Theory]
    [InlineData(50, game_type.pvp)]
    [InlineData(61, game_type.field)]
    public void A_duel_left_for_over_a_minute_is_cancelled(int seconds, game_type mode)
    {
        using var game = InDuel();
        game.Sleep(TimeSpan.FromSeconds(seconds));
        game.Play(3);
        Assert.Equal(mode, game.Hub.sm.gt);
        Assert.Empty(Reports);
    }

    /// <summary>
    /// The stored mode must also be written back as 0, not just ignored once.
    /// </summary>
    [Fact]
    public void A_duel_that_was_stored_at_the_end_of_the_app_starts_in_the_field()
    {
        using var game = new HeadlessHost().With("current_gt", 2).StartInMain();
        Assert.Equal((game_type.field, 0), (game.Hub.sm.gt, game.Profile.GetInt("current_gt")));
    }

    [Fact]
    public void Auto_repeat_spends_every_ticket_on_the_same_effects_and_then_leaves()
    {
        using var game = InDuel(host => host.With("dungeon_loop", 1).With("dungeon_auto_exit", 1));
        int effects = game.Runtime.Scenes.Active!.World.Children.Count;
        game.PlayUntil(() => game.Hub.sm.gt == game_type.field, atMostSeconds: 400);
        // Ten tickets at ten coins each. The number of nodes in the world must equal that of the
        // first duel, so repeated duels may not add effects of their own.
        Assert.Equal((10, 100), (Reports.Count(), PvpDuelCoinManager.instance.duelCoin));
        Assert.Equal(effects, game.Runtime.Scenes.Active.World.Children.Count);
    }

    [Fact]
    public void Auto_repeat_does_not_fetch_back_a_player_who_left_during_the_report()
    {
        using var game = InDuel(host => host.With("dungeon_loop", 1));
        Fight(game, seconds: 6);
        Fell(Duel.EnemyUnit);
        // Stops as soon as the result window opens, while the report is still loading. Leaving at
        // this point must cancel the repeat, which would otherwise ask the league for startpvp.
        game.PlayUntil(() => Gui.objResult.Shown);
        Assert.True(Gui.objLoadingResult.Shown && Gui.objAutoRepeatCover.Shown && !Gui.btnRestartDuel.Shown);
        game.Hub.GoToMain();
        AssertReturnsTo(game_type.field, game);
        Assert.DoesNotContain("startpvp", sent);
    }

    /// <summary>
    /// Both sides fight with the player's own stats, so neither may be favoured. Draws are left
    /// out: with 200 decided duels, 80 to 120 wins pass. Fixed seeds keep the outcome the same from
    /// run to run.
    /// </summary>
    [Fact]
    public void A_mirror_match_is_about_even()
    {
        using var game = InDuel();
        game.Host.Web.Intercept = _ => WebReply.NetworkError("down");
        Fight(game);
        // Ends the fight that InDuel led into, so that the loop starts from a clean duel.
        Duel.StopDuel();
        for (int seed = 0; seed < 200; seed++)
        {
            Rng.Seed(seed);
            Duel.SetEnemyInfo("0/0/0/0/1/0", "Mirror", PvpStatManager.instance.playerData);
            Gui.PrepareDuel();
            game.PlayUntil(() => Gui.objResult.Shown, atMostSeconds: 40);
        }

        var (wins, losses) = (game.Profile.GetInt("local_pvp_win_count"), game.Profile.GetInt("local_pvp_lose_count"));
        Assert.InRange((double)wins / (wins + losses), 0.4, 0.6);
    }

    private static void AssertReturnsTo(game_type mode, HeadlessGame game)
    {
        // The change of mode happens behind the doors, so they must be passed before anything is
        // checked.
        game.PassDoors();
        Assert.Equal(mode, game.Hub.sm.gt);
        Assert.True(game.Hub.player.mob.Node.Shown && game.Hub.player.rig.Body.Shown);
        Assert.Equal(mode == game_type.field, game.Hub.sm.txt_killcount.Shown);
        Assert.False(game.Hub.buff_pwup.pause || Gui.obj_BattleUi.Shown || Duel.myAvatar!.Node.Shown || Duel.enemyAvatar!.Node.Shown);
        Assert.False(Gui.txtReady.IsShownInHierarchy);
    }

    /// <summary>Enters a duel, and from then on notes what the league is asked.</summary>
    private HeadlessGame InDuel(Action<HeadlessHost>? profile = null)
    {
        var host = new HeadlessHost().Duellist();
        profile?.Invoke(host);
        var game = host.StartSettled();
        // A running buff gives the duel something to pause and the return something to resume.
        game.Hub.buff_pwup.ea = 1;
        game.Hub.buff_pwup.Use();
        Enter(game);
        // Set after entering, so the requests made on the way in are not noted. Returning null
        // lets a request go on to the simulated server, which is why scores still change.
        host.Web.Intercept = request =>
        {
            if (request.Url.Contains("/api/pvp/"))
                sent.Add(new Uri(request.Url).Segments[^1]);
            return null;
        };
        return game;
    }
}

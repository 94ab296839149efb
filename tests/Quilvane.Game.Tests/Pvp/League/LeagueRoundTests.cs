/*
 * Plays whole league rounds in headless games, from the lobby through a duel and back, and
 * compares what the screens show with what the managers and the profile hold. Search is the shared
 * step: it returns once the duel clock runs, so a test may touch the units right after it. League,
 * Duel and Hud look up the current singletons at each use, so with two games open it matters which
 * one is current.
 */
using Quilvane.Game.Pvp.Builds;
using Quilvane.Game.Pvp.Coins;
using Quilvane.Game.Pvp.Duel;
using Quilvane.Game.Pvp.League;
using Quilvane.Game.Pvp.Levels;
using Quilvane.Tools.Situations.Pvp;

namespace Quilvane.Game.Tests.Pvp.League;

/// <summary>From the lobby through a duel and back, by mouse and over HTTP.</summary>
public class LeagueRoundTests
{
    private static PvpManager League => PvpManager.instance;
    private static PvpBattleManager Duel => PvpBattleManager.instance;
    private static PvpBattleGUI Hud => PvpBattleGUI.instance;

    [Theory]
    [InlineData(PvpResultType.win, 1, 0, 0, 1001, 1032)]
    [InlineData(PvpResultType.lose, 0, 1, 0, 968, 999)]
    [InlineData(PvpResultType.draw, 0, 0, 1, 990, 1010)]
    public void Duel_moves_score_record_tickets_and_coins(PvpResultType result, int wins, int losses, int draws, int leastScore, int mostScore)
    {
        using var game = new HeadlessHost().Duellist().StartSettled().OpenArena();
        Search(game);
        // A win kills the enemy and a loss kills the player's unit. A draw does both with no frame
        // played in between, so the duel is judged with both dead.
        while (result != PvpResultType.lose && !Duel.IsEnemyDead)
            Duel.EnemyUnit.ReceiveDamage(int.MaxValue, EDamageType.Normal);
        if (result != PvpResultType.win)
            Duel.CheatKillMyUnit();
        game.PlayUntil(() => Hud.txtResultScore.IsShownInHierarchy);
        game.Play(2);

        int score = League.resultScore;
        Assert.InRange(score, leastScore, mostScore);
        Assert.Equal($"1000 ▶ {score}", Hud.txtResultScore.Text);
        // The text is matched up to the minutes because the countdown has been running during the
        // duel and its seconds vary.
        Assert.StartsWith("9 / 10 (29:", Hud.txtTicket.Text);

        game.Click(Hud.btnExit);
        game.Play(3);
        // After a restart the lobby can't lean on what the duel left in memory, so the score,
        // record and tickets below must come from what was kept.
        game.Restart(away: TimeSpan.FromMinutes(1));
        game.OpenArena();
        Assert.Equal($"{score}", PvpLobbyGUI.instance.txtScore.Text);
        Assert.Equal((wins, losses, draws, 9), (League.win, League.lose, League.draw, League.ticketCount));
        Assert.Equal((1, 10), (game.Profile.GetInt(PvpManager.LOCAL_PVP_BATTLE_COUNT_SAVENAME), PvpDuelCoinManager.instance.duelCoin));
    }

    [Fact]
    public void Two_profiles_on_one_server_meet_each_others_builds()
    {
        var (first, second) = (new HeadlessHost(), new HeadlessHost());
        // Sharing the database turns the two hosts into players of one league. It has to happen
        // before either game starts.
        second.Web.Database = first.Web.Database;
        using var ada = Join(first, "Ada", PvpStatType.hp);
        using var bo = Join(second, "Bo", PvpStatType.atk);

        foreach (var (game, other) in new[] { (ada, bo), (bo, ada) })
        {
            // The rival's build must be read while the rival's runtime is current. Search then
            // acts on the other game, whose duel is checked below.
            other.Runtime.MakeCurrent();
            var build = PvpStatManager.instance.playerStat;
            Search(game);
            Assert.EndsWith(other.Host.Device.UserName, Hud.txtEnemyName.Text);
            Assert.Equal((build.hp, build.atk), (Duel.EnemyUnit.StatForBattle.OriginHpMax, Duel.EnemyUnit.StatForBattle.OriginAttackPower));
            // One player raised hp and the other atk, so equal hit points would mean that the
            // player met a copy of their own build.
            Assert.NotEqual(build.hp, Duel.MyUnit.StatForBattle.OriginHpMax);
        }

        static HeadlessGame Join(HeadlessHost host, string name, PvpStatType strength)
        {
            host.Device.UserName = name;
            var game = host.Duellist().With("id", name).StartSettled();
            PvpLevelManager.instance.GetLvStatInfo(strength).SetAndSave(20);
            return game.OpenArena();
        }
    }

    [Fact]
    public void Board_lists_the_player_who_leads_and_is_asked_for_once_in_three_seconds()
    {
        using var game = new HeadlessHost().Duellist().StartSettled();
        game.AskLeague("startpvp", "win");
        game.Host.Web.Database.Transact(sql => sql.Run($"UPDATE league_standings SET score = {9000}"));
        game.OpenArena();
        // Attached after the arena has opened, so the lobby's own requests don't count.
        var tap = new LeagueTap(game.Host);
        game.Click(Texts.UiArena.Board);
        game.Play(0.25);
        var leader = game.Hub.rank_mgr.stage_rankers[0];
        Assert.Equal((game.Host.Device.UserName, 9000), (leader.ranker_name, leader.rank_score));

        game.Escape();
        game.Click(Texts.UiArena.Board);
        // About a quarter of a second has passed since the first request, so the second click gets
        // the waiting message and the tap still holds one word.
        Assert.True(game.Shows(Texts.Pvp.WaitForSec));
        Assert.Equal(["rank"], tap.Words);
    }

    private static void Search(HeadlessGame game)
    {
        game.Click(Texts.UiArena.Search);
        game.PlayUntil(() => Duel.isTimeActive);
    }
}

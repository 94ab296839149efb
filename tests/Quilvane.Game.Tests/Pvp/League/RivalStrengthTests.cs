/*
 * Measures how often a build beats the league's rivals by fighting forty duels to the end and
 * dividing the wins by the duels. Each round resets the standing in the database, starts a duel
 * through the web client without going through the lobby, and waits for the result before the next
 * one begins.
 */
using Quilvane.Game.Pvp.Duel;
using Quilvane.Game.Pvp.League;
using Quilvane.Game.Pvp.Levels;
using Quilvane.Game.Pvp.Requests;
using Quilvane.Tools.Situations.Pvp;

namespace Quilvane.Game.Tests.Pvp.League;

/// <summary>The league's generated rivals, measured in duels that are fought out.</summary>
public class RivalStrengthTests
{
    private const int Duels = 40;

    /// <param name="stats">Hit points, attack, attack speed and defence.</param>
    [Theory]
    [InlineData(3000, 1000, new[] { 50, 60, 20, 20 }, 0.3, 0.7)]
    [InlineData(3000, 1400, new[] { 50, 60, 20, 20 }, 0, 0.15)]
    [InlineData(6000, 1000, new[] { 100, 100, 50, 50 }, 0.85, 1)]
    public void A_sensible_build_holds_its_own_at_the_start_and_climbs_with_the_stage(int stage, int score, int[] stats, double least, double most)
    {
        var host = new HeadlessHost().Duellist(stage);
        // The index completes the save key of a stat, so the order of the array decides which stat
        // gets which level.
        foreach (var (index, level) in stats.Index())
            host.With(PvpLevelManager.PVP_LV_STAT_SAVENAME_ORIGIN + index, level);
        using var game = DuelSituations.Enter(host.StartSettled());
        // Ending the entry duel as a draw adds no win to the count.
        DuelSituations.End(game, PvpResultType.draw);

        for (int duel = 0; duel < Duels; duel++)
        {
            // Without the reset the score would drift with each result, and ten tickets would not
            // last for forty duels.
            host.Web.Database.Transact(sql => sql.Run($"UPDATE league_standings SET score = {score}") + sql.Run($"UPDATE league_members SET tickets = 10"));
            var client = PvpWebRequestManager.instance;
            client.Node.Start(client.StartPvp(PvpBattleGUI.instance.PrepareDuel, onFail: null, onError: null));
            game.PlayUntil(() => PvpBattleManager.instance.isTimeActive);
            game.PlayUntil(() => PvpBattleGUI.instance.txtResultScore.IsShownInHierarchy, atMostSeconds: 40);
        }

        // For example, 0.3 to 0.7 of 40 duels allows 12 to 28 wins.
        Assert.InRange((double)PvpManager.instance.win / Duels, least, most);
    }
}

/*
 * Lets one bot play a headless game, a minute at a time, until its journal shows stage 100 or two
 * hours have been played, then holds the journal's milestones against fixed bounds.
 */
using Quilvane.Tools.Simulation;

namespace Quilvane.Game.Tests.Balance;

public sealed class PaceTests
{
    [Fact]
    public void A_steady_player_buys_at_once_gains_by_a_rebirth_and_reaches_stage_100_within_two_hours()
    {
        using var game = new HeadlessHost().StartInMain();
        var bot = new Bot(game);
        var journal = bot.Journal;

        while (journal.HighestStage < 100 && bot.Played.TotalHours < 2)
            bot.Play(TimeSpan.FromMinutes(1));

        // A milestone that never came is null and becomes -1, which lies outside each range asked
        // for here, so it fails.
        Assert.InRange(journal.FirstPurchase?.TotalSeconds ?? -1, 0, 15);
        Assert.InRange(journal.FirstRebirth?.TotalMinutes ?? -1, 8, 30);
        Assert.True(journal.SecondRunSpeedup >= 2, $"The second run was {journal.SecondRunSpeedup} times as fast.");
        Assert.InRange(journal.TimeTo(100)?.TotalHours ?? -1, 0.5, 2);
        // The run still under way has its own entry, hence one more run than rebirths.
        Assert.Equal(game.Hub.rebirth_mgr.rebirth_count + 1, journal.Runs.Count);
    }
}

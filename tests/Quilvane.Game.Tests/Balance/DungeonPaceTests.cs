using Quilvane.Tools.Simulation;

namespace Quilvane.Game.Tests.Balance;

/// <summary>These fights do without swordsmanship, or with fixed damage, so the field's pace says nothing about them.</summary>
public class DungeonPaceTests
{
    [Fact]
    public void A_steady_player_wins_the_first_level_of_each_dungeon_up_to_the_bounties_as_it_opens_but_not_its_last()
    {
        using var game = new HeadlessHost().StartInMain();

        Assert.All(DungeonTrial.PlayAll(game).Take(Venue.All.Count(venue => venue.FromStage <= game.Hub.bhm.entry_lv)).ToList(), trial =>
        {
            Assert.True(trial.TriesForFirst is not null, $"The first level of the {trial.Venue.Name} was lost.");
            Assert.True(trial.WinsLast is not true, $"The last level of the {trial.Venue.Name} was won.");
        });
    }
}

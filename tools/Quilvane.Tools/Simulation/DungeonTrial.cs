using Quilvane.Tools.Situations.Combat;

namespace Quilvane.Tools.Simulation;

/// <summary>How a dungeon goes for a player who has just reached the stage that opens it.</summary>
/// <param name="TriesForFirst">None if the tickets in hand did not win the first level.</param>
/// <param name="WinsLast">None for a dungeon of one level.</param>
public sealed record DungeonTrial(Venue Venue, int? TriesForFirst, bool? WinsLast)
{
    private static readonly TimeSpan LongestPlay = TimeSpan.FromHours(24);

    // Ten minutes, for the dungeons without a clock.
    private const int MostTaps = 3000;

    /// <summary>Plays one profile through all the openings, in their order.</summary>
    public static IEnumerable<DungeonTrial> PlayAll(HeadlessGame game)
    {
        var bot = new Bot(game);
        foreach (var venue in Venue.All)
        {
            bot.PlayTo(venue.FromStage, LongestPlay);
            bool? winsLast = venue.EnterLast is { } enterLast ? Wins(game, enterLast) : null;
            yield return new DungeonTrial(venue, CountTries(game, venue), winsLast);
        }
    }

    private static int? CountTries(HeadlessGame game, Venue venue)
    {
        for (int tries = 1; venue.IsWorthIt(game.Hub); tries++)
        {
            if (Wins(game, venue.Enter))
                return tries;
        }

        return null;
    }

    private static bool Wins(HeadlessGame game, Action<GameManager> enter)
    {
        var hub = game.Hub;
        int clears = hub.info.totalDungeonClear;
        enter(hub);
        game.PassDoors();
        for (int tap = 0; tap < MostTaps && !Venue.IsOver(hub); tap++)
            Bot.Strike(game);

        hub.GoToMain();
        game.PassDoors();
        return hub.info.totalDungeonClear > clears;
    }
}

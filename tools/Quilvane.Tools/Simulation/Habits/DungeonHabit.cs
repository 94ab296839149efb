namespace Quilvane.Tools.Simulation.Habits;

/// <summary>Leaves the field every few minutes for one run, in the dungeon that has waited longest.</summary>
public sealed class DungeonHabit : Habit
{
    private static readonly TimeSpan BetweenRuns = TimeSpan.FromMinutes(3);

    private readonly Dictionary<Venue, TimeSpan> lastVisit = [];
    private TimeSpan nextRun;

    public override void Act(GameManager hub, TimeSpan played)
    {
        if (played < nextRun)
            return;

        nextRun = played + BetweenRuns;
        var venue = Venue.All
            .Where(venue => hub.sm.highest_lv >= venue.FromStage && played - lastVisit.GetValueOrDefault(venue) >= venue.Rest && venue.IsWorthIt(hub))
            .MinBy(lastVisit.GetValueOrDefault);
        if (venue is null)
            return;

        lastVisit[venue] = played;
        venue.Enter(hub);
    }
}

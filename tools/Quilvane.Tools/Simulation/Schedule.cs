namespace Quilvane.Tools.Simulation;

/// <summary>When a player is at the screen: for <paramref name="Present"/> at the start of every <paramref name="Period"/>.</summary>
/// <param name="LeavesItRunning">The game plays on by itself in between. Otherwise the machine sleeps, and that time is not counted as played.</param>
public sealed record Schedule(TimeSpan Present, TimeSpan Period, bool LeavesItRunning)
{
    public static Schedule Steady { get; } = new(TimeSpan.FromHours(6), TimeSpan.FromDays(1), LeavesItRunning: false);

    public static Schedule Idle { get; } = new(TimeSpan.FromMinutes(2), TimeSpan.FromMinutes(30), LeavesItRunning: true);
}

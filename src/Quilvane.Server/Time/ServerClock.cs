namespace Quilvane.Server.Time;

/// <summary>The time that every service goes by.</summary>
public sealed class ServerClock(TimeProvider clock)
{
    private static readonly TimeSpan GameDayZone = TimeSpan.FromHours(9);

    /// <summary>Now, at UTC+9: the game's day turns at midnight there for every player.</summary>
    public DateTimeOffset Now => clock.GetUtcNow().ToOffset(GameDayZone);
}

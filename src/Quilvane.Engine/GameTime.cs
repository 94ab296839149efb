namespace Quilvane.Engine;

public static class GameTime
{
    /// <summary>Scales game time: 0 stands still, 2 runs twice as fast.</summary>
    public static int Speed
    {
        get => Clock.Speed;
        set => Clock.Speed = value;
    }

    /// <summary>The length of this frame in seconds of game time.</summary>
    public static float Delta => Clock.TicksThisFrame * FrameClock.FrameSeconds;

    public static float RealDelta => FrameClock.FrameSeconds;

    public static long Frame => Clock.Frame;

    /// <summary>Game time since the start.</summary>
    public static double Seconds => (double)Clock.GameTicks / FrameClock.FramesPerSecond;

    /// <summary>Real time played since the start.</summary>
    public static double RealSeconds => (double)Clock.Frame / FrameClock.FramesPerSecond;

    /// <summary>The device's wall clock, which a player can set.</summary>
    public static DateTime UtcNow => Runtime.Current.Services.Get<TimeProvider>().GetUtcNow().UtcDateTime;

    private static FrameClock Clock => Runtime.Current.Clock;
}

namespace Quilvane.Tools.Headless;

/// <summary>A wall clock that moves only with the frames, or when it is set.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = start;

    public override DateTimeOffset GetUtcNow() => Now;
}

namespace Quilvane.Server.Tests;

/// <summary>A clock that shows whatever the test sets.</summary>
internal sealed class SetClock : TimeProvider
{
    public DateTimeOffset Now { get; set; }

    public override DateTimeOffset GetUtcNow() => Now;
}

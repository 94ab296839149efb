namespace Quilvane.Desktop.Tests.Smoke;

/// <summary>A table of tests of the real window; see <see cref="SmokeFactAttribute"/>.</summary>
public sealed class SmokeTheoryAttribute : TheoryAttribute
{
    public SmokeTheoryAttribute()
    {
        if (Environment.GetEnvironmentVariable("QUILVANE_SMOKE") != "1")
            Skip = "Set QUILVANE_SMOKE=1 to drive the real window.";
    }
}

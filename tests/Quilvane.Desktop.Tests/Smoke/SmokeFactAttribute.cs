namespace Quilvane.Desktop.Tests.Smoke;

/// <summary>A test of the real window. It needs Xvfb and xdotool, so it runs only when ./test, which installs them, says so.</summary>
public sealed class SmokeFactAttribute : FactAttribute
{
    public SmokeFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("QUILVANE_SMOKE") != "1")
            Skip = "Set QUILVANE_SMOKE=1 to drive the real window.";
    }
}

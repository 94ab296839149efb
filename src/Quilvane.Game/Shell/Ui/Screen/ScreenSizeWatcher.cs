namespace Quilvane.Game.Shell.Ui.Screen;

/// <summary>Applies something to the screen again after a pause, a change of focus or a change of its size.</summary>
public abstract class ScreenSizeWatcher : Behaviour
{
    public int lastScreenWidth;
    public int lastScreenHeight;

    private Routine? watch;

    protected static float ScreenAspect => (float)Services.Screen.Size.Width / Services.Screen.Size.Height;

    public bool IsChangedScreenSize() => Services.Screen.Size != (lastScreenWidth, lastScreenHeight);

    /// <summary>Compares with both cut to two decimals.</summary>
    protected static bool IsSameShape(float a, float b) => (int)(a * 100) == (int)(b * 100);

    protected abstract void Apply();

    protected void WatchForResize()
    {
        (lastScreenWidth, lastScreenHeight) = Services.Screen.Size;
        watch?.Stop();
        watch = Start(Wait.Until(IsChangedScreenSize).Then(Apply));
    }

    protected override void OnPause(bool paused) => Apply();

    protected override void OnFocus(bool focused) => Apply();
}

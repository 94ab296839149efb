/*
 * Reads the ratio that AspectUtility has published and sets the canvas match from it, on the first
 * frame and at each later Apply. A 2:1 screen is wider than 16:9 and gives 1, a 4:3 screen gives
 * 0.
 */
namespace Quilvane.Game.Shell.Ui.Screen;

/// <summary>Makes its canvas follow the side of the screen that limits a letterboxed picture.</summary>
public class LetterBoxCanvasScaleFitter : ScreenSizeWatcher
{
    public float wantedAspectRatio;

    public void SetLtterModeUI()
    {
        if (Prefs.GetInt(ScreenFit.ModeKey, ScreenFit.Letterbox) != ScreenFit.Letterbox)
            return;

        wantedAspectRatio = AspectUtility.wantedAspectRatio;
        if (IsSameShape(ScreenAspect, wantedAspectRatio))
            return;

        ((Canvas)Node).MatchWidthOrHeight = ScreenAspect > wantedAspectRatio ? 1 : 0;
        WatchForResize();
    }

    protected override void OnFirstFrame() => SetLtterModeUI();

    protected override void Apply() => SetLtterModeUI();
}

/*
 * Applies the stored screen mode when the node is created and again at each pause, focus or size
 * change. Both fixed modes ask for 1920 by 1080, and the first of them to run stores the display
 * size that the letterbox mode later returns to. The letterbox mode publishes the wanted ratio for
 * LetterBoxCanvasScaleFitter and then cuts each camera's viewport down to it.
 */
namespace Quilvane.Game.Shell.Ui.Screen;

/// <summary>Sets the resolution for the stored screen mode and, in the letterbox mode, fits the cameras under its node to 16:9.</summary>
public class AspectUtility : ScreenSizeWatcher
{
    private const string OriginWidthKey = "OriginWidth";
    private const string OriginHeightKey = "OriginHeight";

    public float _wantedAspectRatio = 1.7777778f;
    public Camera[] cams = [];
    public Camera? backgroundCam;

    /// <summary>Zero until the letterbox mode has been applied in this run.</summary>
    public static float wantedAspectRatio
    {
        get => Live.GetOrCreate<WantedShape>().Ratio;
        private set => Live.GetOrCreate<WantedShape>().Ratio = value;
    }

    public void SetScreenViaMode()
    {
        switch (Prefs.GetInt(ScreenFit.ModeKey, ScreenFit.FullScreen))
        {
            case ScreenFit.Windowed: SetNoFullScreenMode(); break;
            case ScreenFit.FullScreen: SetFullScreenMode(); break;
            case ScreenFit.Letterbox: SetScreenLetterBoxMode(); break;
        }

        // The wait for a new size ends after one hit, and Apply comes back here to start the next
        // one. An unknown mode sets nothing but is still watched.
        WatchForResize();
    }

    public void SetFullScreenMode() => SetFixedResolution(fullScreen: true);

    public void SetNoFullScreenMode() => SetFixedResolution(fullScreen: false);

    public void SetScreenLetterBoxMode()
    {
        if (Prefs.HasKey(OriginWidthKey))
            Services.Screen.SetResolution(Prefs.GetInt(OriginWidthKey), Prefs.GetInt(OriginHeightKey), fullScreen: true);

        // The background camera is left out, since it must go on covering the whole screen behind
        // the bars.
        cams = [.. Node.All<Camera>().Where(camera => camera != backgroundCam)];
        if (cams.Length == 0)
        {
            Log.Error("There is no camera to fit.");
            return;
        }

        // Must be set before the loop, because SetCamera reads the shared ratio.
        wantedAspectRatio = _wantedAspectRatio;
        Array.ForEach(cams, SetCamera);
    }

    public void SetCamera(Camera cam)
    {
        float screen = ScreenAspect, wanted = wantedAspectRatio;
        if (IsSameShape(screen, wanted))
        {
            cam.Viewport = Viewport.Whole;
            backgroundCam?.Destroy();
            backgroundCam = null;
            return;
        }

        // The inset is the share of the screen left to the bars, half on each side. At 4:3 it is 1
        // - 1.3333 / 1.7778 = 0.25, so the viewport starts at 0.125 and is 0.75 high. At 2:1 it is
        // about 0.111, taken from the width.
        float inset = 1 - (screen > wanted ? wanted / screen : screen / wanted);
        cam.Viewport = screen > wanted ? new Viewport(inset / 2, 0, 1 - inset, 1) : new Viewport(0, inset / 2, 1, 1 - inset);
        if (backgroundCam is null)
            Node.Add(backgroundCam = new Camera { Name = "BackgroundCam", Depth = int.MinValue, ClearColor = Color.Black, CullingMask = 0 });
    }

    protected override void OnCreate() => SetScreenViaMode();

    protected override void Apply() => SetScreenViaMode();

    private static void SetFixedResolution(bool fullScreen)
    {
        // Both keys are written together, so testing one is enough. A size that is already stored
        // is kept.
        if (!Prefs.HasKey(OriginWidthKey))
        {
            Prefs.SetInt(OriginWidthKey, Services.Screen.DisplaySize.Width);
            Prefs.SetInt(OriginHeightKey, Services.Screen.DisplaySize.Height);
        }

        Services.Screen.SetResolution(1920, 1080, fullScreen);
    }

    private sealed class WantedShape
    {
        public float Ratio { get; set; }
    }
}

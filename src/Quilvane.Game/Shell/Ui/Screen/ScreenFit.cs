namespace Quilvane.Game.Shell.Ui.Screen;

/// <summary>The stored screen mode, and what every scene needs to follow it.</summary>
public static class ScreenFit
{
    public const string ModeKey = "ScreenMode";
    public const int Letterbox = 0;
    public const int FullScreen = 1;
    public const int Windowed = 2;

    public static void AddTo(Scene scene)
    {
        // With no stored mode the rules go to full screen; on a desktop a new profile starts in a window.
        if (!Prefs.HasKey(ModeKey))
            Prefs.SetInt(ModeKey, Windowed);
        scene.World.Add(new AspectUtility());
        scene.Canvas.Add(new LetterBoxCanvasScaleFitter());
    }
}

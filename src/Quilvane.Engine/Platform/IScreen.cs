namespace Quilvane.Engine.Platform;

public enum ScreenOrientation
{
    LandscapeLeft,
    LandscapeRight,
}

public interface IScreen
{
    /// <summary>Of the window, in pixels.</summary>
    (int Width, int Height) Size { get; }

    /// <summary>Of the display that the window is on.</summary>
    (int Width, int Height) DisplaySize { get; }

    ScreenOrientation Orientation { get; set; }

    bool KeepAwake { get; set; }

    /// <summary>The most frames a second that are drawn. Logic always runs at 40.</summary>
    int TargetFrameRate { get; set; }

    /// <summary>Picks full screen or a window. It never changes the size that the player dragged.</summary>
    void SetResolution(int width, int height, bool fullScreen);
}

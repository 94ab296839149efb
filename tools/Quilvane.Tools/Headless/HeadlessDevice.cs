using Quilvane.Engine.Diagnostics;
using Quilvane.Engine.Platform;

namespace Quilvane.Tools.Headless;

/// <summary>A device, screen, account and log that only remember what was asked of them.</summary>
public sealed class HeadlessDevice : IDevice, IScreen, ISignIn, ILogSink
{
    private const int MostLinesKept = 2000;

    public DevicePlatform Platform { get; set; } = DevicePlatform.Android;
    public SystemLanguage Language { get; set; } = SystemLanguage.English;
    public string UniqueId { get; set; } = "headless-device";
    public bool IsNetworkReachable { get; set; } = true;
    public List<string> OpenedLinks { get; } = [];

    public (int Width, int Height) Size { get; set; } = (1280, 720);
    public (int Width, int Height) DisplaySize { get; set; } = (1920, 1080);
    public ScreenOrientation Orientation { get; set; }
    public bool KeepAwake { get; set; }
    public int TargetFrameRate { get; set; }
    public (int Width, int Height, bool FullScreen)? RequestedResolution { get; private set; }

    public bool IsSignedIn { get; set; } = true;
    public string UserId => UniqueId;
    public string UserName { get; set; } = "Bearer";

    /// <summary>The latest lines of the log.</summary>
    public Queue<string> Log { get; } = [];

    public void OpenLink(string url) => OpenedLinks.Add(url);

    public void SetResolution(int width, int height, bool fullScreen) => RequestedResolution = (width, height, fullScreen);

    public void SignIn(Action<bool> done) => done(IsSignedIn);

    public void Write(LogLevel level, string text)
    {
        if (Log.Count == MostLinesKept)
            Log.Dequeue();
        Log.Enqueue(text);
    }
}

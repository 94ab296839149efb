using System.Security.Cryptography;
using Quilvane.Engine.Diagnostics;
using Quilvane.Engine.Platform;
using Quilvane.Engine.Platform.Network;

namespace Quilvane.Tools.Headless;

/// <summary>A device, screen, account, key and log that only remember what was asked of them.</summary>
public sealed class HeadlessDevice : IDevice, IScreen, ISignIn, IAccountScreens, IPlayerKey, ILogSink
{
    private const int MostLinesKept = 2000;

    /// <summary>Counted across all devices, so that a second one playing the same player numbers its uploads above the first one's.</summary>
    private static long uploads;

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
    public int AttentionRequests { get; set; }

    /// <summary>Give a second host this one's to play the same player on another device.</summary>
    public string Secret { get; set; } = RandomNumberGenerator.GetHexString(64, lowercase: true);

    public bool IsSignedIn { get; set; } = true;
    public string UserId => UniqueId;
    public string UserName { get; set; } = "Bearer";
    public int SignInAttempts { get; private set; }

    /// <summary>Off as on the desktop, so that the game shows its own panel.</summary>
    public bool HasAccountScreens { get; set; }

    public List<AccountScreen> RequestedScreens { get; } = [];

    /// <summary>The latest lines of the log.</summary>
    public Queue<string> Log { get; } = [];

    public long NextUpload() => Interlocked.Increment(ref uploads);

    public void OpenLink(string url) => OpenedLinks.Add(url);

    public void SetResolution(int width, int height, bool fullScreen) => RequestedResolution = (width, height, fullScreen);

    public void SignIn(Action<bool> done)
    {
        SignInAttempts++;
        done(IsSignedIn);
    }

    public bool TryShow(AccountScreen screen)
    {
        RequestedScreens.Add(screen);
        return HasAccountScreens;
    }

    public void Write(LogLevel level, string text)
    {
        if (Log.Count == MostLinesKept)
            Log.Dequeue();
        Log.Enqueue(text);
    }
}

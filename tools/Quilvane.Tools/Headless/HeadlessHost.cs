using Quilvane.Desktop.Platform;
using Quilvane.Engine.Diagnostics;
using Quilvane.Engine.Platform;
using Quilvane.Engine.Platform.Network;
using Quilvane.Engine.Resources;
using Quilvane.Game;

namespace Quilvane.Tools.Headless;

/// <summary>The machine that a headless game runs on. It outlives a restart, as a real one does.</summary>
public sealed class HeadlessHost
{
    // The content never changes while a process runs, so all its games share what has been read.
    private static readonly ResourceLibrary Resources = new(ResourceLibrary.PackagedFolder);

    public HeadlessHost()
    {
        Web = new HeadlessWeb(Clock, Device);
        Notifications = new LocalNotifications(Clock, () => Device.AttentionRequests++);
        Services
            .With(Resources)
            .With(Profile)
            .With(Settings)
            .With<TimeProvider>(Clock)
            .With<IUdpNetwork>(new HeadlessNtp(Clock))
            .With<IWebClient>(Web)
            .With<IDevice>(Device)
            .With<IScreen>(Device)
            .With<ISignIn>(Device)
            .With<IAccountScreens>(Device)
            .With<ISavedGames>(Cloud)
            .With<ICloudValues>(Cloud)
            .With<ILocalNotifications>(Notifications)
            .With<IPushService>(Push)
            .With<ILogSink>(Device);
    }

    /// <summary>What a host starts with: every address leads to <see cref="Web"/>. Vary it with <c>with</c>.</summary>
    public static GameSettings Settings => new()
    {
        TimeServer = HeadlessWeb.Address,
        GameApiServer = HeadlessWeb.Address,
        PvpServer = HeadlessWeb.Address,
        PvpTestServer = HeadlessWeb.Address,
    };

    /// <summary>Replace one before the game starts to test against another.</summary>
    public ServiceSet Services { get; } = new();

    public PreferenceStore Profile { get; } = new();
    public HeadlessDevice Device { get; } = new();

    /// <summary>Starts on a Wednesday noon at UTC+9, outside every event.</summary>
    public ManualClock Clock { get; } = new(new DateTimeOffset(2026, 3, 11, 3, 0, 0, TimeSpan.Zero));

    public HeadlessWeb Web { get; }
    public HeadlessCloud Cloud { get; } = new();
    public HeadlessPush Push { get; } = new();
    public LocalNotifications Notifications { get; }

    public int Seed { get; set; } = 1;

    /// <summary>Stores ints, floats and strings; anything else, such as a big integer, as its text.</summary>
    public HeadlessHost With(string key, object value)
    {
        if (value is int number)
            Profile.SetInt(key, number);
        else if (value is float fraction)
            Profile.SetFloat(key, fraction);
        else
            Profile.SetString(key, value.ToString());
        return this;
    }

    /// <summary>Starts the game on this profile as it is, at the title.</summary>
    public HeadlessGame StartAtTitle() => new(this);

    /// <summary>Starts as a player who has seen the opening and the notice, and plays until the combat values are counted.</summary>
    public HeadlessGame StartInMain()
    {
        var game = With("return_user", 1).With("first_start", 1).StartAtTitle();
        game.EnterMain();
        return game;
    }

    /// <summary>Drops what would die with the game's process.</summary>
    internal void EndProcess()
    {
        Web.Dispose();
        Cloud.DropAnswers();
        Push.DropHandlers();
        Notifications.CancelAll();
    }
}

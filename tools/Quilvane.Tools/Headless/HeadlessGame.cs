using System.Runtime.ExceptionServices;
using Quilvane.Game;
using Quilvane.Game.Shell.Boot;
using Quilvane.Game.Shell.Time;

namespace Quilvane.Tools.Headless;

/// <summary>The real game without a window, for tests and tools. A fault in any frame, or a missing resource, is thrown to the caller.</summary>
public sealed partial class HeadlessGame : IDisposable
{
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1) / FrameClock.FramesPerSecond;

    internal HeadlessGame(HeadlessHost host)
    {
        Host = host;
        Boot();
    }

    public HeadlessHost Host { get; }
    public Runtime Runtime { get; private set; } = null!;

    /// <summary>Over all its starts, without the time in between.</summary>
    public TimeSpan Played { get; private set; }

    public PreferenceStore Profile => Runtime.Preferences;
    public string? SceneName => Runtime.Scenes.Active?.Name;

    /// <summary>Also makes this game the current one, so that statics and rules can be called on it next.</summary>
    public GameManager Hub
    {
        get
        {
            Runtime.MakeCurrent();
            return GameManager.instance;
        }
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Host.Clock.Now += FrameLength;
            Played += FrameLength;
            Runtime.Step();
            ThrowOnFault();
        }
    }

    /// <summary>Plays for a length of real time.</summary>
    public void Play(double seconds) => Step((int)FrameClock.TicksOf(seconds));

    public void PlayUntil(Func<bool> condition, double atMostSeconds = 30)
    {
        for (long frames = FrameClock.TicksOf(atMostSeconds); !condition(); frames--)
        {
            if (frames == 0)
                throw new TimeoutException($"The condition did not come true within {atMostSeconds} s of play.");
            Step();
        }
    }

    /// <summary>Suspends the machine and wakes it later.</summary>
    public void Suspend(TimeSpan length)
    {
        Runtime.SetSuspended(true);
        Host.Clock.Now += length;
        Runtime.SetSuspended(false);
    }

    /// <summary>A suspend, and then the few frames that the trusted clock takes to catch up.</summary>
    public void Sleep(TimeSpan length)
    {
        Suspend(length);
        PlayUntil(() => ReliableClock.instance.IsReliable);
    }

    /// <summary>Ends the process and starts a new one on the same profile, at the title.</summary>
    /// <param name="crash">No quit handler runs.</param>
    /// <param name="away">How long the game stays closed.</param>
    public void RestartAtTitle(bool crash = false, TimeSpan away = default)
    {
        if (!crash)
            Runtime.Quit();
        Dispose();
        Host.Clock.Now += away;
        Host.Seed++;
        Boot();
    }

    /// <summary>Ends the process and starts a new one on the same profile, then goes on from the title to "main".</summary>
    /// <inheritdoc cref="RestartAtTitle"/>
    public void Restart(bool crash = false, TimeSpan away = default)
    {
        RestartAtTitle(crash, away);
        EnterMain();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Host.EndProcess();
    }

    /// <summary>Goes straight from the title to "main", without the notice.</summary>
    internal void EnterMain()
    {
        Profile.SetInt("connect", 1);
        Runtime.Scenes.Load(SceneNames.Main);
        Play(0.6);
    }

    private void Boot()
    {
        Runtime = QuilvaneGame.Start(Host.Services, Host.Seed);
        Step();
    }

    private void ThrowOnFault()
    {
        if (Runtime.Log.Faults is [var first, ..])
        {
            Runtime.Log.Faults.Clear();
            ExceptionDispatchInfo.Throw(first);
        }

        if (Runtime.Missing.Count > 0)
        {
            string missing = string.Join(", ", Runtime.Missing);
            Runtime.Missing.Clear();
            throw new KeyNotFoundException("Missing " + missing);
        }
    }
}

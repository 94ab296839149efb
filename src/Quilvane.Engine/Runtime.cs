using Quilvane.Engine.Audio;
using Quilvane.Engine.Input;
using Quilvane.Engine.Platform;
using Quilvane.Engine.Resources;
using Quilvane.Engine.Storage;

namespace Quilvane.Engine;

/// <summary>One running game. Every static facade of the engine is a view of the runtime that is current on this thread.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;

    private bool quitRequested;

    public Runtime(ServiceSet services, int seed)
    {
        Services = services;
        Preferences = services.Get<PreferenceStore>();
        Resources = services.Get<ResourceLibrary>();
        Log = new GameLog(services.Find<ILogSink>());
        foreach (string line in Preferences.TakeUnreadable())
            Log.Write(LogLevel.Error, line);
        Random = new RandomGenerator(seed);
        CosmeticRandom = new RandomGenerator(~seed);
        Scheduler = new Scheduler(Clock);
        Scenes = new SceneManager();
        Input = new InputQueue(Scenes);
        MakeCurrent();
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public ServiceSet Services { get; }
    public PreferenceStore Preferences { get; }
    public ResourceLibrary Resources { get; }
    public GameLog Log { get; }
    public FrameClock Clock { get; } = new();
    public Scheduler Scheduler { get; }
    public SceneManager Scenes { get; }
    public InputQueue Input { get; }
    public Mixer Mixer { get; } = new();
    public RandomGenerator Random { get; }

    /// <summary>For particles and the like, so that decoration never shifts the draws of the rules.</summary>
    public RandomGenerator CosmeticRandom { get; }

    /// <summary>What the game asked for and did not find, for the tools to report.</summary>
    public SortedSet<string> Missing { get; } = new(StringComparer.Ordinal);

    /// <summary>A language tag such as "ja". It picks among the regional forms of Han characters.</summary>
    public string Locale { get; set; } = "en";

    public bool HasQuit { get; private set; }

    /// <summary>Why the game could not go on, for the host to show; none after an ordinary quit.</summary>
    public string? FatalError { get; private set; }

    internal InstanceTable Instances { get; } = new();
    internal PerFrameList PerFrame { get; } = new();

    public void MakeCurrent() => current = this;

    /// <summary>Lets a borrowed thread go back with no game on it.</summary>
    internal static void Release() => current = null;

    /// <summary>Advances the game by one frame of 1/40 s.</summary>
    public void Step()
    {
        if (HasQuit)
            return;

        MakeCurrent();
        Clock.Advance();
        Scenes.BeginFrame();
        Services.Poll();
        Input.Dispatch();
        Scheduler.RunFrame();
        PerFrame.Run();
        Scheduler.RunEndOfFrame();
        Preferences.EndFrame();

        if (quitRequested)
            Quit();
    }

    /// <summary>Ends the game when this frame is over.</summary>
    public void RequestQuit() => quitRequested = true;

    /// <summary>Ends the game now: runs every quit handler, then stores what they wrote.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;

        MakeCurrent();
        HasQuit = true;
        Scenes.Broadcast(behaviour => behaviour.OnQuit());
        Preferences.Save();
    }

    /// <summary>The system is about to sleep, or has just woken.</summary>
    public void SetSuspended(bool suspended)
    {
        MakeCurrent();
        Scenes.Broadcast(behaviour => behaviour.OnFocus(!suspended));
        Scenes.Broadcast(behaviour => behaviour.OnPause(suspended));
    }

    public void Dispose()
    {
        MakeCurrent();
        Scenes.CloseAll();
        current = null;
    }

    /// <summary>Runs a callback so that an exception ends only that callback.</summary>
    public static void Guard(Action callback) => Guard(callback, static run => run());

    internal static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Current.Fault(exception);
        }
    }

    internal void Fault(Exception exception)
    {
        Log.Fault(exception);
        if (exception is not FatalException)
            return;

        FatalError ??= exception.Message;
        HasQuit = true;
    }
}

using System.Diagnostics;
using Quilvane.Desktop;

namespace Quilvane.Tools.Bench;

/// <summary>The real program, started as a player starts it.</summary>
public sealed class GameProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>For a program to show its window, or its first picture, before it counts as hung.</summary>
    public static readonly TimeSpan StartPatience = TimeSpan.FromMinutes(3);

    private readonly Process process;
    private readonly Task<string> errors;

    public GameProcess(VirtualDisplay? display, string profile, params string[] options)
        : this(display, profile, "en_US.UTF-8", options)
    {
    }

    /// <param name="locale">The system's locale, such as "tr_TR.UTF-8", for every category.</param>
    public GameProcess(VirtualDisplay? display, string profile, string locale, string[] options)
        : this([typeof(DesktopHost).Assembly.Location, "--profile", profile, .. options], display, locale)
    {
    }

    private GameProcess(string[] arguments, VirtualDisplay? display, string locale)
    {
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name, ["WAYLAND_DISPLAY"] = "none", ["SDL_AUDIO_DRIVER"] = "dummy", ["LANG"] = locale, ["LC_ALL"] = locale,
            },
        };
        start.Environment.Remove("LANGUAGE");
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    /// <summary>These tools, in a process of their own, with the game's surroundings.</summary>
    public static GameProcess Tool(VirtualDisplay display, params string[] arguments) =>
        new([typeof(GameProcess).Assembly.Location, .. arguments], display, "en_US.UTF-8");

    public TimeSpan ProcessorTime => process.TotalProcessorTime;

    public void AssertRunning()
    {
        if (process.HasExited)
            throw new InvalidOperationException($"The game ended with code {process.ExitCode}: {errors.Result}");
    }

    public (int Code, string Errors) WaitForExit()
    {
        return process.WaitForExit(Patience) ? (process.ExitCode, errors.Result.Trim()) : throw new TimeoutException("The game did not end.");
    }

    /// <summary>With SIGKILL, so that none of its code runs.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}

using System.Runtime.InteropServices;
using Quilvane.Engine.Rendering;

namespace Quilvane.Tools.Bench;

/// <summary>
/// The processor time of another process over a stretch of wall time, in all and for each kind of thread, as Linux counts it in
/// /proc/PID/task/TID/stat. Threads are looked at every <see cref="Look"/> call, so that most of what a short-lived one used is seen.
/// </summary>
public sealed class ThreadTimes
{
    /// <summary>The kinds in the order in which they are printed; "exited" is what threads used that ended unseen.</summary>
    public static readonly string[] Kinds = ["main", "interface", "pool", "gc", "audio", "other", "exited"];

    private readonly int process;
    private readonly long start = Environment.TickCount64;
    private readonly TimeSpan processStart;
    private readonly Dictionary<int, (string Name, string Kind, long First, long Last)> threads = [];

    public ThreadTimes(int process, TimeSpan processorTime)
    {
        this.process = process;
        processStart = processorTime;
        Look(firstLook: true);
    }

    /// <summary>Notes the threads as they are now.</summary>
    public void Look() => Look(firstLook: false);

    /// <returns>
    /// The whole process's share of one core, each kind's, and under "other: NAME" that of each name among the other threads.
    /// </returns>
    public (double Total, Dictionary<string, double> Kinds) Stop(TimeSpan processorTime)
    {
        Look();
        double seconds = (Environment.TickCount64 - start) / 1000.0;
        double total = 100 * (processorTime - processStart).TotalSeconds / seconds;
        var kinds = Kinds.ToDictionary(kind => kind, _ => 0.0);
        foreach (var (name, kind, first, last) in threads.Values)
        {
            double percent = 100.0 * (last - first) / TicksPerSecond / seconds;
            kinds[kind] += percent;
            if (kind == "other")
                kinds[$"other: {name}"] = kinds.GetValueOrDefault($"other: {name}") + percent;
        }

        kinds["exited"] = Math.Max(0, total - Kinds.Sum(kind => kinds[kind]));
        return (total, kinds);
    }

    // Linux keeps the first 15 bytes of a thread's name.
    private const int LongestName = 15;
    private static readonly string InterfaceThread = Renderer.InterfaceThread[..Math.Min(LongestName, Renderer.InterfaceThread.Length)];

    /// <summary>By the names that the runtime, SDL and the renderer give their threads, as Linux shows them.</summary>
    public static string KindOf(bool isMain, string name) => name switch
    {
        _ when isMain => "main",
        _ when name.StartsWith(InterfaceThread, StringComparison.Ordinal) => "interface",
        _ when name.StartsWith(".NET TP", StringComparison.Ordinal) || name.StartsWith(".NET ThreadPool", StringComparison.Ordinal) => "pool",
        _ when name.Contains("GC", StringComparison.Ordinal) => "gc",
        _ when name.StartsWith("SDLAudio", StringComparison.Ordinal) => "audio",
        _ => "other",
    };

    /// <summary>The name and the user and system time in clock ticks, from one line of a stat file.</summary>
    public static (string Name, long Ticks) Parse(string stat)
    {
        // The name is in brackets and may hold spaces and brackets itself, so the fields are counted from the last one.
        int open = stat.IndexOf('('), close = stat.LastIndexOf(')');
        string[] fields = stat[(close + 2)..].Split(' ');
        const int UserTime = 11, SystemTime = 12;
        return (stat[(open + 1)..close], long.Parse(fields[UserTime]) + long.Parse(fields[SystemTime]));
    }

    private static long TicksPerSecond { get; } = sysconf(ClockTicks);

    private void Look(bool firstLook)
    {
        string[] tasks;
        try
        {
            tasks = Directory.GetDirectories($"/proc/{process}/task");
        }
        catch (DirectoryNotFoundException)
        {
            return;
        }

        foreach (string task in tasks)
        {
            int id = int.Parse(Path.GetFileName(task));
            string stat;
            try
            {
                stat = File.ReadAllText(Path.Combine(task, "stat"));
            }
            catch (Exception gone) when (gone is IOException or UnauthorizedAccessException)
            {
                continue;
            }

            var (name, ticks) = Parse(stat);

            // A thread that began after the first look began within the stretch, with nothing used.
            threads[id] = threads.TryGetValue(id, out var known) ? known with { Last = ticks } : (name, KindOf(id == process, name), firstLook ? ticks : 0, ticks);
        }
    }

    private const int ClockTicks = 2;

    [DllImport("libc")]
    private static extern long sysconf(int name);
}

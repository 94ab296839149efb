/*
 * Runs the server as a child process through the dotnet command and reads its load from Linux's
 * /proc. The constructor picks a port and starts the process, but returns before the server
 * listens, so WaitUntilReady must succeed before other requests go to Address. The figures can
 * then be read while it runs, and Dispose ends it.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Reflection;

namespace Quilvane.Tools.Load;

/// <summary>A server of its own process on a free loopback port, whose processor time and memory can be read.</summary>
internal sealed class ServerProcess : IDisposable
{
    private readonly Process process;

    public ServerProcess(string? program, string database)
    {
        Address = new Uri($"http://127.0.0.1:{FreePort()}");
        program ??= Path.Combine(RepoRoot, "artifacts/bin/Quilvane.Server/release/Quilvane.Server.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--listen", $"{Address.Host}:{Address.Port}", "--database", database])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        process = Process.Start(start)!;
        // Output is read and dropped, since a redirected pipe that nobody reads fills up and then
        // blocks the server.
        process.OutputDataReceived += (_, _) => { };
        // The end of the stream arrives as a null entry, so readers of the list must allow for it.
        process.ErrorDataReceived += (_, line) => Errors.Add(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public Uri Address { get; }

    public List<string?> Errors { get; } = [];

    /// <summary>Of all cores: 200 is two cores all the time.</summary>
    public TimeSpan ProcessorTime => Exited ? TimeSpan.Zero : ProcessStat.ProcessorTime(process.Id);

    /// <summary>The most that the process held in memory so far.</summary>
    public double PeakMegabytes => Exited ? 0 : ProcessStat.PeakMegabytes(process.Id);

    /// <summary>
    /// Once the process has ended, both figures answer zero without reading /proc.
    /// </summary>
    private bool Exited => process.HasExited;

    private static string RepoRoot =>
        typeof(ServerProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(data => data.Key == "RepoRoot").Value!;

    public async Task WaitUntilReady(HttpClient http)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(60); await Task.Delay(100))
        {
            // Checked before each attempt, so that a server that fails at its start is told with
            // its error lines at once and not after the whole minute.
            if (Exited)
                throw new InvalidOperationException($"The server stopped: {string.Join('\n', Errors)}");

            try
            {
                // A refused connection is expected until the server listens, so it only leads to
                // the next attempt.
                using var reply = await http.GetAsync(new Uri(Address, "/api/current_version"));
                if (reply.IsSuccessStatusCode)
                    return;
            }
            catch (HttpRequestException)
            {
            }
        }

        throw new TimeoutException("The server did not answer within a minute.");
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        // Kill does not wait for the end. LoadRun deletes the database files after this, when the
        // server must no longer hold them.
        process.WaitForExit();
        process.Dispose();
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose. The listener is closed on return, which frees the port
        // for the server.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}

/// <summary>What Linux tells of a process.</summary>
internal static class ProcessStat
{
    private static readonly double TicksPerSecond = 100;

    public static TimeSpan ProcessorTime(int pid)
    {
        string stat = File.ReadAllText($"/proc/{pid}/stat");
        // The name in parentheses may itself hold spaces or parentheses, so fields are split only
        // after the last one. Index 0 is then the 3rd field, and the 14th is index 11.
        string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');

        // utime and stime are the 14th and 15th fields, counted from the pid.
        return TimeSpan.FromSeconds((long.Parse(fields[11]) + long.Parse(fields[12])) / TicksPerSecond);
    }

    /// <summary>
    /// The line gives kilobytes: 204800 becomes 200. Single throws if the line is missing.
    /// </summary>
    public static double PeakMegabytes(int pid) =>
        File.ReadLines($"/proc/{pid}/status").Where(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
            .Select(line => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0).Single();
}

using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Npgsql;

namespace Quilvane.Server.Tests;

/// <summary>
/// A PostgreSQL server of its own, made with initdb in a temporary folder and listening on a free loopback port until it is disposed.
/// It runs as the current user, or as the package's "postgres" user for root, whom PostgreSQL refuses.
/// </summary>
public sealed class PostgresCluster : IDisposable
{
    private const string User = "quilvane";

    /// <summary>A port found free may be taken by another program before the server binds it; then another is tried.</summary>
    private const int PortAttempts = 5;

    // Found before the folder is made, which a missing PostgreSQL would leave behind.
    private readonly string bin = FindBin();
    private readonly string folder = Directory.CreateTempSubdirectory("quilvane-postgres-").FullName;
    private readonly bool asRoot = Environment.UserName == "root";
    private int port;
    private int databases;

    public PostgresCluster()
        : this(connections: 100)
    {
    }

    private PostgresCluster(int connections)
    {
        try
        {
            if (asRoot)
                Run("chown", "postgres", folder);
            Postgres("initdb", "-D", Data, "-U", User, "--auth=trust", "--no-locale", "-E", "UTF8", "--no-sync");
            string log = Path.Combine(folder, "log");
            for (int attempt = 1; ; attempt++)
            {
                port = FreePort();
                try
                {
                    Postgres(
                        "pg_ctl", "start", "-w", "-D", Data, "-l", log, "-o",
                        $"-p {port} -k {folder} -c listen_addresses=127.0.0.1 -c max_connections={connections} -c shared_buffers=256MB");
                    return;
                }
                catch (InvalidOperationException) when (attempt < PortAttempts && File.ReadAllText(log).Contains("Address already in use", StringComparison.Ordinal))
                {
                    File.Delete(log);
                }
            }
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    private string Data => Path.Combine(folder, "data");

    /// <param name="connections">At most this many at once.</param>
    public static PostgresCluster Start(int connections) => new(connections);

    /// <summary>A new, empty database on the server, so that every test starts from nothing.</summary>
    public string NewDatabase()
    {
        string name = $"test{Interlocked.Increment(ref databases)}";
        using (var connection = new NpgsqlConnection(ConnectionString("postgres")))
        {
            connection.Open();
            using var command = new NpgsqlCommand($"CREATE DATABASE {name}", connection);
            command.ExecuteNonQuery();
        }

        return ConnectionString(name);
    }

    /// <summary>Also after a start that failed half-way: a server that runs is stopped, and the folder goes in any case.</summary>
    public void Dispose()
    {
        NpgsqlConnection.ClearAllPools();
        try
        {
            if (File.Exists(Path.Combine(Data, "postmaster.pid")))
                Postgres("pg_ctl", "stop", "-D", Data, "-m", "immediate");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private string ConnectionString(string database) =>
        new NpgsqlConnectionStringBuilder { Host = IPAddress.Loopback.ToString(), Port = port, Username = User, Database = database }.ToString();

    /// <summary>The newest version's, by number: 9.6 comes before 15.</summary>
    private static string FindBin() =>
        Directory.Exists("/usr/lib/postgresql")
            ? Directory.GetDirectories("/usr/lib/postgresql").Where(version => Directory.Exists(Path.Combine(version, "bin")))
                .MaxBy(version => Version.TryParse(Path.GetFileName(version) + ".0", out var number) ? number : new Version()) is { } newest
                ? Path.Combine(newest, "bin")
                : throw new InvalidOperationException("PostgreSQL has no bin folder under /usr/lib/postgresql.")
            : throw new InvalidOperationException("PostgreSQL is not installed: ./test installs Debian's postgresql package.");

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    private void Postgres(string program, params string[] arguments)
    {
        string path = Path.Combine(bin, program);
        if (asRoot)
            Run("runuser", ["-u", "postgres", "--", path, .. arguments]);
        else
            Run(path, arguments);
    }

    private static void Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        string output = process.StandardOutput.ReadToEndAsync().Result + process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed: {output}");
    }
}

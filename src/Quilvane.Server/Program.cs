/*
 * Turns the command line into one running server and an exit code. Main declares the options, has
 * them checked together, and hands their values to Serve, which loads the certificate, raises the
 * thread pool's minimum, opens the database and starts GameServer on it, in that order. Serve then
 * waits until its token is cancelled. A failure that it catches becomes one line on standard error
 * and exit code 1; a requested stop gives 0.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Data.Common;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Quilvane.Server.Storage;

namespace Quilvane.Server;

internal static class Program
{
    /// <summary>
    /// Multiplied by the processor count in ReadyThreads: 8 cores give a minimum of 128 worker
    /// threads.
    /// </summary>
    private const int ThreadsPerCore = 16;

    private static Task<int> Main(string[] args)
    {
        var listen = new Option<IPEndPoint>("--listen")
        {
            Description = "The address and port to listen on. Beyond loopback, give a certificate: every request carries a player's secret.",
            DefaultValueFactory = _ => new IPEndPoint(IPAddress.Loopback, 7450),
            CustomParser = ParseEndPoint,
        };
        var database = new Option<string>("--database")
        {
            Description = "The SQLite file of the players, made when it is missing, or a PostgreSQL connection string such as "
                + "\"Host=HOST;Database=NAME;Username=USER\", which several servers may share.",
            HelpName = "FILE|CONNECTION",
            DefaultValueFactory = _ => ServerDatabase.FileName,
        };
        var certificate = new Option<FileInfo>("--certificate")
        {
            Description = "A PEM file with the certificate of HTTPS, which the server then speaks alone. It needs --key.",
            HelpName = "FILE",
        };
        var key = new Option<FileInfo>("--key") { Description = "The PEM file of the certificate's private key.", HelpName = "FILE" };
        var command = new RootCommand("Runs Quilvane's services for several players.") { listen, database, certificate, key };
        command.Validators.Add(given =>
        {
            // True when exactly one of the two is given. Serve relies on this rule when it reads
            // the key's path without a null check.
            if ((given.GetValue(certificate) is null) != (given.GetValue(key) is null))
                given.AddError("--certificate and --key go together.");
        });
        // Runs only when parsing and the validator added no error, so Serve gets an endpoint that
        // was parsed and either both files or neither.
        command.SetAction((line, stop) => Serve(
            line.GetRequiredValue(listen), line.GetRequiredValue(database), line.GetValue(certificate), line.GetValue(key), stop));
        return command.Parse(args).InvokeAsync();
    }

    private static IPEndPoint? ParseEndPoint(ArgumentResult argument)
    {
        // An address without a port parses too and gets port 0, for which the system picks a free
        // one; the line printed after the start shows which.
        if (!IPEndPoint.TryParse(argument.Tokens[0].Value, out IPEndPoint? endPoint))
            argument.AddError("--listen takes an address and a port, such as 0.0.0.0:7450.");

        // Null after a failed parse, but the error added above keeps the command's action from
        // running on it.
        return endPoint;
    }

    /// <summary>
    /// A read blocks the request's thread while it works, and on PostgreSQL so does a write, which may wait for another server's. So that
    /// a moment of many writes does not hold up the reads behind them, the pool makes threads up to this many at once, instead of
    /// adding one now and then. A write to SQLite waits for its commit without a thread.
    /// </summary>
    private static void ReadyThreads()
    {
        ThreadPool.GetMinThreads(out int workers, out int ports);
        // Both minimums are set in one call, so the one for I/O threads is passed back as it was
        // read. Math.Max keeps a worker minimum that is already higher.
        ThreadPool.SetMinThreads(Math.Max(workers, ThreadsPerCore * Environment.ProcessorCount), ports);
    }

    private static async Task<int> Serve(IPEndPoint endPoint, string databasePlace, FileInfo? certificateFile, FileInfo? keyFile, CancellationToken stop)
    {
        X509Certificate2? certificate;
        try
        {
            // Loaded before the database is opened, so an unreadable file ends the program without
            // creating or touching a database.
            certificate = certificateFile is null ? null : X509Certificate2.CreateFromPemFile(certificateFile.FullName, keyFile!.FullName);
        }
        catch (Exception fault) when (fault is CryptographicException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Cannot use the certificate {certificateFile} with the key {keyFile}: {fault.Message}");
            return 1;
        }

        // Declared outside the try below, so the certificate is disposed last, once the server
        // that uses it has stopped.
        using var owned = certificate;
        ReadyThreads();
        try
        {
            // Must come before the server: using variables are disposed in reverse, so the server
            // stops before its database closes.
            using var database = ServerDatabase.Open(databasePlace);
            var options = new ServerOptions
            {
                Address = endPoint.Address,
                Port = endPoint.Port,
                Database = database,
                Certificate = certificate,
                LogToConsole = true,
            };
            using var server = GameServer.Start(options);
            Console.WriteLine($"Listening on {server.Address} (Ctrl+C stops the server)");
            if (certificate is not null)
                Console.WriteLine($"Certificate SHA-256 {certificate.GetCertHashString(HashAlgorithmName.SHA256)}, which players pin when it is self-signed");
            else if (!IPAddress.IsLoopback(endPoint.Address))
                Console.WriteLine("Without --certificate the players' secrets cross the network in the clear: trust this network, or give one.");
            // Cancelling the token ends this endless delay. With throwing suppressed, execution
            // goes on to the return, which disposes the server and then the database.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception fault) when (fault is DbException or ArgumentException)
        {
            // Also reached from GameServer.Start, which creates the league's tables while it maps
            // the routes.
            Console.Error.WriteLine($"Cannot open the database: {fault.Message}");
            return 1;
        }
        catch (Exception fault) when (fault is IOException or SocketException)
        {
            // The web server may wrap the socket's error in others, so the innermost message is
            // shown, which names the cause.
            Console.Error.WriteLine($"Cannot listen on {endPoint}: {fault.GetBaseException().Message}");
            return 1;
        }
    }
}

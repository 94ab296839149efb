using System.CommandLine;
using System.CommandLine.Parsing;
using System.Data.Common;
using System.Net;
using System.Net.Sockets;
using Quilvane.Server.Storage;

namespace Quilvane.Server;

internal static class Program
{
    private static Task<int> Main(string[] args)
    {
        var listen = new Option<IPEndPoint>("--listen")
        {
            Description = "The address and port to listen on. There is no authentication: go beyond loopback only on a network you trust.",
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
        var command = new RootCommand("Runs Quilvane's services for several players.") { listen, database };
        command.SetAction((line, stop) => Serve(line.GetRequiredValue(listen), line.GetRequiredValue(database), stop));
        return command.Parse(args).InvokeAsync();
    }

    private static IPEndPoint? ParseEndPoint(ArgumentResult argument)
    {
        if (!IPEndPoint.TryParse(argument.Tokens[0].Value, out IPEndPoint? endPoint))
            argument.AddError("--listen takes an address and a port, such as 0.0.0.0:7450.");

        return endPoint;
    }

    private static async Task<int> Serve(IPEndPoint endPoint, string databasePlace, CancellationToken stop)
    {
        try
        {
            using var database = ServerDatabase.Open(databasePlace);
            var options = new ServerOptions { Address = endPoint.Address, Port = endPoint.Port, Database = database, LogToConsole = true };
            using var server = GameServer.Start(options);
            Console.WriteLine($"Listening on {server.Address} (Ctrl+C stops the server)");
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (DbException fault)
        {
            Console.Error.WriteLine($"Cannot open the database: {fault.Message}");
            return 1;
        }
        catch (Exception fault) when (fault is IOException or SocketException)
        {
            Console.Error.WriteLine($"Cannot listen on {endPoint}: {fault.GetBaseException().Message}");
            return 1;
        }
    }
}

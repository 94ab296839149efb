/*
 * Declares the "load" command and its options; Create only builds it, and the load starts when the
 * parsed command is invoked and its action hands the values to a LoadRun.
 */
using System.CommandLine;
using Quilvane.Tools.Commands;

namespace Quilvane.Tools.Load;

internal static class LoadCommand
{
    public static Command Create()
    {
        var players = new Option<int>("--players") { Description = "Simulated players online at once.", DefaultValueFactory = _ => 2000 };
        // The default of 0 amounts to "as many as are online", because the action takes the larger
        // of this and --players.
        var registered = new Option<int>("--registered") { Description = "Players known to the server, the online ones among them.", DefaultValueFactory = _ => 0 };
        var servers = new Option<int>("--servers") { Description = "Server processes that share the database; players are spread over them.", DefaultValueFactory = _ => 1 };
        var database = new Option<string>("--database")
        {
            Description = "\"sqlite\" (a new file), \"postgres\" (a new server of its own) or what the server's --database takes.",
            DefaultValueFactory = _ => "sqlite",
        };
        var seconds = new Option<int>("--seconds") { Description = "How long the load is measured.", DefaultValueFactory = _ => 60 };
        var overtaking = new Option<bool>("--overtaking")
        {
            Description = "Sends each upload as two, the later first, so that uploads_lost shows a server that keeps whichever came last.",
        };
        // Has no default, so leaving it out passes null on to LoadRun; a relative path is made
        // absolute by FullName.
        var server = new Option<FileInfo?>("--server") { Description = "The server's program, such as another build's Quilvane.Server.dll." };
        var command = new Command("load", "Runs servers on loopback and simulated players on the game's own schedule, and measures them.")
        {
            players, registered, servers, database, seconds, server, overtaking,
        };
        // Evens out the numbers first: 2000 players with 500 registered become 2000 registered,
        // while 50000 registered stay, and 0 servers become 1. The database cannot be null here,
        // since its option has a default.
        command.SetAction(given => new LoadRun(
            given.GetValue(players),
            Math.Max(given.GetValue(players), given.GetValue(registered)),
            Math.Max(1, given.GetValue(servers)),
            given.GetValue(database)!,
            given.GetValue(seconds),
            given.GetValue(server)?.FullName,
            given.GetValue(overtaking)).Run());
        return command;
    }
}

/*
 * Builds the operator command, whose subcommands read or change a server's database directly
 * through GameApiStore. Subcommands are wrapped by Acting, which finds and opens the database,
 * runs the action and turns expected failures into a message and exit code 1. Those that concern
 * one player go through ForPlayer first, which settles who that is and then relies on Acting. The
 * three shared options belong to the parent command, and the wrappers look their values up in the
 * parse result when a subcommand runs.
 */
using System.CommandLine;
using System.Data.Common;
using System.Globalization;
using Quilvane.Desktop.Profiles;
using Quilvane.Server.Access;
using Quilvane.Server.Api;
using Quilvane.Server.Storage;

namespace Quilvane.Tools.Commands;

/// <summary>Works on a server's database, also while that server runs.</summary>
internal static class OperatorCommand
{
    /// <summary>
    /// The three options are fields because a value is looked up by the option instance: the one
    /// added in Create must be the one that ForPlayer and DatabasePath read. Recursive lets them be
    /// written after the subcommand's name too.
    /// </summary>
    private static readonly Option<DirectoryInfo> ProfileFolder =
        new("--profile") { Description = "A profile with its own server. The default is yours.", HelpName = "DIR", Recursive = true };

    private static readonly Option<string> DatabaseFile = new("--database")
    {
        Description = "The database of a server that runs alone: its SQLite file or its PostgreSQL connection string.",
        HelpName = "FILE|CONNECTION",
        Recursive = true,
    };

    private static readonly Option<string> PlayerId =
        new("--player") { Description = "Needed with --database. The default is the player of the profile's server who uploaded last.", HelpName = "ID", Recursive = true };

    public static Command Create() => new("operator", "Queues items, rubies and pushes for a player, bans, unties ids, and sets the version.")
    {
        ProfileFolder,
        DatabaseFile,
        PlayerId,
        Acting(new Command("players", "Lists who has uploaded, the latest first."), (store, _) => ListPlayers(store)),
        Restore(),
        Rubies(),
        Push(),
        ForPlayer(new Command("ban", "The game ends at its next ban check."), (store, player, _) => store.SetBanned(player, true)),
        ForPlayer(new Command("unban", "Lifts a ban."), (store, player, _) => store.SetBanned(player, false)),
        ForPlayer(
            new Command("untie", "For a player who lost the profile: the id goes to the next secret that comes with it."),
            (store, player, _) => Console.WriteLine(new PlayerKeys(store.Database).Untie(player) ? "untied" : "was not tied")),
        Version(),
    };

    private static void ListPlayers(GameApiStore store)
    {
        foreach (string id in store.Players())
            Console.WriteLine($"{id}: {store.Field(id, "nick_name")}, stage {store.Field(id, "local_stage")}{(store.IsBanned(id) ? ", banned" : "")}");
    }

    private static Command Restore()
    {
        var items = new Argument<string?>("ITEMS") { Description = "Such as ruby50,earth100.", Arity = ArgumentArity.ZeroOrOne };
        var document = new Option<FileInfo>("--document") { Description = "A save document that replaces the player's progress.", HelpName = "FILE" };
        // Exactly one source is accepted. A non-empty list without a document is queued as it
        // stands; a document without a list is queued with its full text if its first character
        // after white space is an opening brace. Both, neither, an empty list or another kind of
        // file end in the exception, before anything is queued.
        return ForPlayer(new Command("restore", "Queues an item restore.") { items, document }, (store, player, given) =>
            store.QueueRestore(player, (given.GetValue(items), given.GetValue(document)) switch
            {
                ({ Length: > 0 } list, null) => list,
                (null, { } file) when File.ReadAllText(file.FullName).Trim() is ['{', ..] text => text,
                _ => throw new ArgumentException("Give either a list of items or the file of a save document."),
            }));
    }

    private static Command Rubies()
    {
        var amount = new Argument<int>("AMOUNT") { Description = "A negative one is taken back." };
        return ForPlayer(new Command("ruby", "Queues a ruby change.") { amount }, (store, player, given) =>
            store.QueueRubyChange(player, given.GetValue(amount)));
    }

    private static Command Push()
    {
        var id = new Argument<string>("ID") { Description = "The message's id. A player is rewarded once for each." };
        var routine = new Option<bool>("--routine") { Description = "The same id rewards again after the cool time." };
        var coolTime = new Option<int>("--cooltime") { Description = "In days.", DefaultValueFactory = _ => 30 };
        // The option names double as the keys of the message, so renaming one changes what is
        // queued.
        Option<int>[] rewards = [new("--ruby"), new("--sp-boost"), new("--sealed-sword")];
        var command = new Command("push", "Queues a push message.") { id, routine, coolTime };
        Array.ForEach(rewards, command.Add);
        return ForPlayer(command, (store, player, given) =>
        {
            // Rewards of zero or less, and those not given, are left out. The name loses its two
            // dashes and the others become underscores: --sp-boost 3 is queued as sp_boost with
            // the text 3.
            var data = rewards.Where(reward => given.GetValue(reward) > 0)
                .ToDictionary(reward => reward.Name[2..].Replace('-', '_'), reward => $"{given.GetValue(reward)}");
            data["push_id"] = given.GetRequiredValue(id);
            data["push_type"] = given.GetValue(routine) ? "Routine" : "Unique";
            data["receive_cooltime"] = $"{given.GetValue(coolTime)}";
            store.QueuePush(player, data);
        });
    }

    private static Command Version()
    {
        var number = new Argument<string>("NUMBER") { Description = "A decimal number: 1.2 is newer than 1.18." };
        return Acting(new Command("version", "Sets the version below which a game refuses to go on.") { number }, (store, given) =>
        {
            string version = given.GetRequiredValue(number);
            // Digits and one decimal point are accepted, but no sign, space, exponent or thousands
            // separator, and the point is a point whatever the machine's culture. The text is
            // stored as typed, not the parsed number. On bad input the throw comes before the
            // assignment, so the stored version stays.
            store.Version = decimal.TryParse(version, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out _)
                ? version
                : throw new ArgumentException("A version is a decimal number, such as 1.18.");
            Console.WriteLine($"version: {version}");
        });
    }

    /// <summary>
    /// Wraps an action that needs a player, and passes the result on to Acting, so an unnamed
    /// player is reported like any other expected failure.
    /// </summary>
    private static Command ForPlayer(Command command, Action<GameApiStore, string, ParseResult> act) => Acting(command, (store, given) =>
    {
        // An explicit --player wins. Without it, the first of Players() is taken, but not when
        // --database is given: there the player must be named, so that a change does not land on
        // whoever uploaded last. A profile's server without uploads yields null and ends in the
        // same message.
        string player = given.GetValue(PlayerId)
            ?? (given.GetValue(DatabaseFile) == null ? store.Players().FirstOrDefault() : null)
            ?? throw new ArgumentException("Name the player with --player. \"operator players\" lists those who have uploaded.");
        act(store, player, given);
        // Reached only if the action did not throw. An id without uploads is accepted, so the line
        // points it out in case it was mistyped.
        Console.WriteLine($"{command.Name}: done for {player}{(store.Players().Contains(player) ? "" : ", who has never uploaded")}");
    });

    /// <summary>
    /// Gives the command its handler. The database is open just for the length of the action and is
    /// disposed on failure as well.
    /// </summary>
    private static Command Acting(Command command, Action<GameApiStore, ParseResult> act)
    {
        command.SetAction(given =>
        {
            // Finding the path lies inside the try, so that a missing file, which is an
            // IOException, becomes a plain message too. Exceptions outside the list below are not
            // caught here, so they keep their stack trace.
            try
            {
                using var database = ServerDatabase.Open(DatabasePath(given));
                act(new GameApiStore(database), given);
                return 0;
            }
            catch (Exception fault) when (fault is ArgumentException or OverflowException or IOException or UnauthorizedAccessException or DbException
                or DatabaseBusyException)
            {
                Console.Error.WriteLine(fault.Message);
                return 1;
            }
        });
        return command;
    }

    private static string DatabasePath(ParseResult given)
    {
        string? named = given.GetValue(DatabaseFile);
        // A connection string must leave here unchanged: taken for a path, it would fail the check
        // for an existing file.
        if (named is not null && ServerDatabase.NamesPostgres(named))
            return named;

        // A named file is resolved against the current directory and makes --profile irrelevant.
        // Otherwise the file is sought in the given profile folder, or else in the default one.
        string path = named is not null
            ? Path.GetFullPath(named)
            : Path.Combine(given.GetValue(ProfileFolder)?.FullName ?? Profile.DefaultFolder, ServerDatabase.FileName);
        return File.Exists(path) ? path : throw new FileNotFoundException($"There is no {path}. The game or the server makes it at its first start.");
    }
}

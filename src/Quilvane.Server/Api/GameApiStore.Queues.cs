using System.Text.Json;

namespace Quilvane.Server.Api;

/// <summary>
/// What an operator queued is taken by a statement that deletes it and returns what it deleted, so that of two requests at the same
/// time, also to two servers, only one gets it. The game asks often and mostly finds nothing, which a read answers without writing.
/// </summary>
public sealed partial class GameApiStore
{
    /// <param name="text">A list such as "ruby50,earth100", or a whole save document.</param>
    public void QueueRestore(string player, string text) =>
        database.Transact(sql => sql.Run($"INSERT INTO restores (player, text) VALUES ({player}, {text})"));

    /// <summary>Adds to the change that the player has not collected yet.</summary>
    /// <exception cref="OverflowException">The sum would not fit the game's 32 bits.</exception>
    public void QueueRubyChange(string player, int amount) => database.Transact(sql =>
    {
        long sum = sql.Number($"""
            INSERT INTO ruby_changes VALUES ({player}, {(long)amount})
            ON CONFLICT (player) DO UPDATE SET amount = ruby_changes.amount + excluded.amount RETURNING amount
            """);
        return checked((int)sum);
    });

    public void QueuePush(string player, IReadOnlyDictionary<string, string> data) =>
        database.Transact(sql => sql.Run($"INSERT INTO pushes (player, data) VALUES ({player}, {JsonSerializer.Serialize(data)})"));

    /// <summary>The oldest one; empty when there is none.</summary>
    internal async Task<string> NextRestore(string player, bool take)
    {
        string? next = database.Read(sql => sql.Text($"SELECT text FROM restores WHERE player = {player} ORDER BY number LIMIT 1"));
        if (next is null || !take)
            return next ?? "";

        return await database.TransactAsync(sql => sql.Text($"""
            DELETE FROM restores WHERE number = (SELECT number FROM restores WHERE player = {player} ORDER BY number LIMIT 1{sql.ForUpdate})
            RETURNING text
            """)) ?? "";
    }

    internal long RubyChange(string player) => database.Read(sql => sql.Number($"SELECT amount FROM ruby_changes WHERE player = {player}"));

    internal async Task<long> TakeRubyChange(string player) => RubyChange(player) == 0
        ? 0
        : await database.TransactAsync(sql => sql.Number($"DELETE FROM ruby_changes WHERE player = {player} RETURNING amount"));

    internal async Task<List<JsonElement>> TakePushes(string player)
    {
        if (database.Read(sql => sql.Number($"SELECT count(*) FROM pushes WHERE player = {player}")) == 0)
            return [];

        var taken = await database.TransactAsync(sql => sql.Rows($"DELETE FROM pushes WHERE player = {player} RETURNING number, data", row => (row.GetInt64(0), row.GetString(1))));
        return [.. taken.OrderBy(message => message.Item1).Select(message => JsonElement.Parse(message.Item2))];
    }
}

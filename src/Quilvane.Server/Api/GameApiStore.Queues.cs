using System.Text.Json;

namespace Quilvane.Server.Api;

public sealed partial class GameApiStore
{
    /// <param name="text">A list such as "ruby50,earth100", or a whole save document.</param>
    public void QueueRestore(string player, string text) =>
        database.Transact(sql => sql.Run($"INSERT INTO restores (player, text) VALUES ({player}, {text})"));

    /// <summary>Adds to the change that the player has not collected yet.</summary>
    /// <exception cref="OverflowException">The sum would not fit the game's 32 bits.</exception>
    public void QueueRubyChange(string player, int amount) => database.Transact(sql =>
    {
        int sum = checked((int)(sql.Number($"SELECT amount FROM ruby_changes WHERE player = {player}") + amount));
        return sql.Run($"REPLACE INTO ruby_changes VALUES ({player}, {sum})");
    });

    public void QueuePush(string player, IReadOnlyDictionary<string, string> data) =>
        database.Transact(sql => sql.Run($"INSERT INTO pushes (player, data) VALUES ({player}, {JsonSerializer.Serialize(data)})"));

    /// <summary>The oldest one; empty when there is none.</summary>
    internal string NextRestore(string player, bool take) => database.Transact(sql =>
    {
        long number = sql.Number($"SELECT number FROM restores WHERE player = {player} ORDER BY number LIMIT 1");
        return take
            ? sql.Text($"DELETE FROM restores WHERE number = {number} RETURNING text")
            : sql.Text($"SELECT text FROM restores WHERE number = {number}");
    }) ?? "";

    internal long RubyChange(string player) => database.Transact(sql => sql.Number($"SELECT amount FROM ruby_changes WHERE player = {player}"));

    internal long TakeRubyChange(string player) =>
        database.Transact(sql => sql.Number($"DELETE FROM ruby_changes WHERE player = {player} RETURNING amount"));

    internal List<JsonElement> TakePushes(string player) => database.Transact(sql =>
    {
        var messages = sql.Rows($"SELECT data FROM pushes WHERE player = {player} ORDER BY number", row => JsonElement.Parse(row.GetString(0)));
        sql.Run($"DELETE FROM pushes WHERE player = {player}");
        return messages;
    });
}

using System.Globalization;
using Microsoft.AspNetCore.Http;
using Quilvane.Server.Storage;

namespace Quilvane.Server.Access;

/// <summary>
/// The number of the last upload that each player's game made, by kind. Requests may overtake each other on the way, so an upload that
/// the game made before the one stored comes too late and changes nothing.
/// </summary>
public static class UploadOrder
{
    /// <summary>The header in which the game numbers an upload, as its PlayerHeaders send it.</summary>
    public const string Header = "Upload-Sequence";

    public const string GameApi = "game_api";
    public const string League = "league";

    /// <summary>None when the request has no number, or one that is not positive.</summary>
    internal static long? SequenceOf(HttpRequest request) =>
        long.TryParse(request.Headers[Header], NumberStyles.None, CultureInfo.InvariantCulture, out long sequence) && sequence > 0 ? sequence : null;

    internal static void CreateTables(Sql sql) =>
        sql.Define("CREATE TABLE IF NOT EXISTS upload_order (player TEXT, kind TEXT, sequence BIGINT NOT NULL, PRIMARY KEY (player, kind))");

    /// <summary>Within the transaction that stores the upload: whether it is the newest so far, which it then is on record as.</summary>
    internal static bool Advance(Sql sql, string player, string kind, long sequence) => sql.Run($"""
        INSERT INTO upload_order (player, kind, sequence) VALUES ({player}, {kind}, {sequence})
        ON CONFLICT (player, kind) DO UPDATE SET sequence = excluded.sequence WHERE upload_order.sequence < excluded.sequence
        """) > 0;

    internal static void Forget(Sql sql, string player) => sql.Run($"DELETE FROM upload_order WHERE player = {player}");
}

using System.Security.Cryptography;
using System.Text;
using Quilvane.Server.Storage;

namespace Quilvane.Server.Access;

/// <summary>
/// Ties each id to the first secret that comes with it, and keeps only a hash of that secret. The game's secret is 32 random bytes, so a
/// plain SHA-256 is enough: salts and slow hashes guard passwords that people choose and that can be guessed, and nobody can guess
/// 256 random bits, from a stolen table or otherwise. A fast hash also keeps the check cheap, and it runs on every request.
/// </summary>
public sealed class PlayerKeys
{
    private readonly ServerDatabase database;

    public PlayerKeys(ServerDatabase database)
    {
        this.database = database;
        database.Transact(sql =>
        {
            sql.Define("CREATE TABLE IF NOT EXISTS player_keys (player TEXT PRIMARY KEY, secret_hash TEXT NOT NULL)");
            UploadOrder.CreateTables(sql);
            return 0;
        });
    }

    /// <summary>Whether the secret is the one tied to the id; the first that comes for an id is tied to it.</summary>
    /// <remarks>Only a player's first request writes: the others read, and so never wait for a writer.</remarks>
    public async Task<bool> Admits(string player, string secret)
    {
        string hash = Hash(secret);
        string tied = database.Read(sql => TiedHash(sql, player)) ?? await database.TransactAsync(sql =>
        {
            // Of two first requests at once, in one process or in two, the one stored first wins, and the other is refused below.
            sql.Run($"INSERT INTO player_keys (player, secret_hash) VALUES ({player}, {hash}) ON CONFLICT (player) DO NOTHING");
            return TiedHash(sql, player)!;
        });
        return CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(tied), Encoding.ASCII.GetBytes(hash));
    }

    public bool IsTied(string player) => database.Read(sql => TiedHash(sql, player)) is not null;

    /// <summary>For a player who lost the profile: the next secret that comes with the id is tied to it, and its uploads count afresh.</summary>
    /// <returns>Whether the id was tied.</returns>
    public bool Untie(string player) => database.Transact(sql =>
    {
        UploadOrder.Forget(sql, player);
        return sql.Run($"DELETE FROM player_keys WHERE player = {player}") > 0;
    });

    private static string? TiedHash(Sql sql, string player) => sql.Text($"SELECT secret_hash FROM player_keys WHERE player = {player}");

    private static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}

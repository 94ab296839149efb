namespace Quilvane.Server.Pvp;

/// <summary>What the league keeps of a player from season to season.</summary>
/// <param name="EnemyScore">The opponent's score while a duel is open, else none.</param>
internal sealed record Member(Tickets Tickets, int DuelsBegun = 0, int? EnemyScore = null, Duellist? Upload = null);

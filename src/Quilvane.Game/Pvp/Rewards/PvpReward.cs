namespace Quilvane.Game.Pvp.Rewards;

/// <summary>A row of the season's rewards.</summary>
/// <param name="minScore">The lowest score of a tier, or the best ranking of a row of ranks.</param>
public sealed record PvpReward(int minScore, int ruby, int duelCoin, int honorCoin);

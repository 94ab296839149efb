/*
 * Keeps a player's score and tallies for one season and derives the next record from a duel's
 * result by the Elo formula, leaving the old record unchanged.
 */
namespace Quilvane.Server.Pvp;

internal enum DuelResult
{
    Win,
    Lose,
    Draw,
}

/// <summary>A player's record in one season.</summary>
/// <param name="PreviousScore">The score before the last duel.</param>
internal sealed record Standing(int Score, int PreviousScore, int Wins, int Losses, int Draws, int Streak)
{
    public const int StartingScore = 1000;

    private const int EloK = 32;

    public static Standing Fresh { get; } = new(StartingScore, StartingScore, 0, 0, 0, 0);

    public Standing After(DuelResult result, int enemyScore)
    {
        var (earned, counted) = result switch
        {
            DuelResult.Win => (1, this with { Wins = Wins + 1, Streak = Streak + 1 }),
            DuelResult.Lose => (0, this with { Losses = Losses + 1, Streak = 0 }),
            _ => (0.5, this with { Draws = Draws + 1, Streak = 0 }),
        };
        // At 1000 against 1200, expected is about 0.24: a win adds 24, a draw 8, and a loss takes
        // 8. The score stops at 0.
        double expected = 1 / (1 + Math.Pow(10, (enemyScore - Score) / 400.0));
        return counted with { Score = Math.Max(0, Score + (int)Math.Round(EloK * (earned - expected))), PreviousScore = Score };
    }
}

namespace Quilvane.Server.Pvp;

/// <summary>The numbers that describe a duellist.</summary>
/// <param name="Stats">The levels of the base stats, in the order of <see cref="StatKeys"/>.</param>
internal sealed record Build(int Level, int[] Stats, DuelSword Sword)
{
    public const int HighestLevel = 100;
    public const int HighestStat = 100;
    public const int PointsPerLevel = 5;

    /// <summary>The level of a player who has just unlocked the league.</summary>
    public const int EntryLevel = 30;

    public static IReadOnlyList<string> StatKeys { get; } =
    [
        "base_atklv", "base_hplv", "base_atkspdlv", "base_deflv", "base_critchancelv",
        "base_soulchargelv", "base_critatklv", "base_soulatklv", "base_dodgelv", "base_regenlv",
    ];

    public static Build Newcomer { get; } = new(EntryLevel, new int[StatKeys.Count], DuelSword.None);

    /// <summary>The sum of the stats is free: the game takes no points back when a player's level drops.</summary>
    public bool IsLegal() => Level is >= 1 and <= HighestLevel && Stats.All(stat => stat is >= 0 and <= HighestStat) && Sword.IsLegal();
}

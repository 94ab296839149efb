namespace Quilvane.Server.Pvp;

/// <summary>The epic sword of a build. The game looks all three values up in its tables, and fails on one that is not there.</summary>
/// <param name="Id">The sword's number within its rank, "_" and the rank's letter.</param>
internal sealed record DuelSword(string Id, int Level, int Upgrade)
{
    public const int HighestLevel = 40;
    public const int HighestUpgrade = 100;
    public const int SwordsPerRank = 10;

    private static readonly string[] Catalogue = [.. "sabc".SelectMany(rank => Enumerable.Range(0, SwordsPerRank).Select(number => $"{number}_{rank}"))];

    public static DuelSword None { get; } = new("none", 0, 0);

    /// <summary>The number by which a costume names this sword; -1 for none.</summary>
    public int Position() => Array.IndexOf(Catalogue, Id);

    public bool IsLegal() => (Id == None.Id || Position() >= 0) && Level is >= 0 and <= HighestLevel && Upgrade is >= 0 and <= HighestUpgrade;
}

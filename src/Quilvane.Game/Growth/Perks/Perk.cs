namespace Quilvane.Game.Growth.Perks;

/// <summary>One sub perk of a tree.</summary>
public sealed class Perk
{
    public int lv;

    /// <summary>The value of the current level, as decimal text.</summary>
    public string amount = "0";
}

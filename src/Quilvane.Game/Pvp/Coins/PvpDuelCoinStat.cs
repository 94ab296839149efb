namespace Quilvane.Game.Pvp.Coins;

/// <summary>A field stat bought with duel coins.</summary>
public sealed class PvpDuelCoinStat
{
    public int lv;

    /// <summary>The percent of the current level.</summary>
    public BigInteger stat;
}

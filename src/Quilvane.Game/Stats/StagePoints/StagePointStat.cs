using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Stats.StagePoints;

/// <summary>A stat bought with stage points.</summary>
public abstract class StagePointStat : StatManager
{
    /// <summary>The percent of the current level.</summary>
    public BigInteger total_amount;
}

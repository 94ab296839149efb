using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Stats.Tiers;

/// <summary>A soul tier bought with relic points.</summary>
public abstract class SoulTier : StatManager
{
    /// <summary>The number of units, each worth <see cref="increase_amount"/> percent.</summary>
    public ulong amount;
    public int increase_amount = 10;
}

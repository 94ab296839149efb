using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Stats.Tiers;

/// <summary>An attack tier bought with relic points.</summary>
public abstract class AttackTier : StatManager
{
    /// <summary>The tier's percent.</summary>
    public ulong total_amount;
    public int increase_amount = 10;
}

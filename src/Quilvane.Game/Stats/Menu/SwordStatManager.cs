namespace Quilvane.Game.Stats.Menu;

/// <summary>The stat menu: holds the attack and soul tiers in chain order.</summary>
public sealed class SwordStatManager : KestamBehaviour
{
    /// <summary>The percent that one unit of a generic tier's amount stands for.</summary>
    public readonly int COUNT_AMOUNT = 10;

    public StatManager[] stat_atk;
    public StatManager[] stat_drop_soul;
}

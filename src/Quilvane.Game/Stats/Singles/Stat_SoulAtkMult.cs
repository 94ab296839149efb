using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Stats.Singles;

/// <summary>Adds tenths of the attack power to the soul attack.</summary>
public sealed class Stat_SoulAtkMult : StatManager
{
    public BigInteger repeat_count;
}

using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Stats.Singles;

/// <summary>A tenth of the attack power per level on a critical hit.</summary>
public sealed class Stat_CritMult : StatManager
{
    public override void Refresh() => gm.crit_mult_lv = lv;
}

using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Stats.Singles;

/// <summary>Raises every relic-point reward by tenths.</summary>
public sealed class Stat_RpMult : StatManager
{
    public int repeat_time;

    public override void Refresh() => gm.rp_mult_lv = lv;
}

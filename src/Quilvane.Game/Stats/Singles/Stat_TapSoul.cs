using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Stats.Singles;

/// <summary>The tap-soul level.</summary>
public sealed class Stat_TapSoul : StatManager
{
    public override void Refresh() => gm.tap_soul_lv = lv;
}

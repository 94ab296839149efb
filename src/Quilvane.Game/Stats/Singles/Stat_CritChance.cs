using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Stats.Singles;

/// <summary>Half a percent of critical chance per level.</summary>
public sealed class Stat_CritChance : StatManager
{
    public override void Refresh() => gm.crit_chance_lv = lv;
}

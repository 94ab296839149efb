using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Stats.Singles;

/// <summary>One percent of monster-skip chance per level.</summary>
public sealed class Stat_MobSkip : StatManager
{
    public override void Refresh() => gm.mob_skip_chance_lv = lv;
}

using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Stats.Tiers;

/// <summary>The first attack tier.</summary>
public sealed class Stat_Atk : StatManager
{
    /// <summary>The tier's percent in tenths of the attack.</summary>
    public ulong atk_amount;

    public override void Refresh() => gm.atk_lv = lv;
}

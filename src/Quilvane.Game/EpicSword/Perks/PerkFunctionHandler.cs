using Quilvane.Game.Shell.Values;

namespace Quilvane.Game.EpicSword.Perks;

/// <summary>Applies the perks of the equipped epic sword.</summary>
public partial class PerkFunctionHandler
{
    public PerkEffectTrigger effectTigger = new();

    /// <summary>Recomputes the combat value that a perk's stat feeds. Without a sword no perk feeds any.</summary>
    public void CountPerkRelatedStat(StatType statType)
    {
    }
}

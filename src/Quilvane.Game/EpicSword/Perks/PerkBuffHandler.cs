using Quilvane.Game.Shell.Values;

namespace Quilvane.Game.EpicSword.Perks;

/// <summary>The timed buffs that perks give. Without a sword none is ever active.</summary>
public partial class PerkBuffHandler
{
    public List<StatFactor> ExportStatFactors() => [];
}

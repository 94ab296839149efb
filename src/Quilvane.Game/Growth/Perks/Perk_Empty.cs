namespace Quilvane.Game.Growth.Perks;

/// <summary>Stands in while no tree is equipped.</summary>
public sealed class Perk_Empty() : PerkManager(EPerkType.None, subPerks: 0);

namespace Quilvane.Game.Growth.Perks;

/// <summary>The tree that works whatever is equipped.</summary>
public sealed class Perk_Global() : PerkManager(EPerkType.Global);

namespace Quilvane.Game.Growth.Relics;

/// <summary>The grid of jewels that are not equipped.</summary>
public sealed class RelicInventory : KestamBehaviour;

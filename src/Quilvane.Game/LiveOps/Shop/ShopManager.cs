namespace Quilvane.Game.LiveOps.Shop;

/// <summary>The ruby shop.</summary>
public sealed class ShopManager : KestamBehaviour;

namespace Quilvane.Game.Growth.Skins;

/// <summary>Raises the stats of owned skins.</summary>
public sealed class SkinUpgradeManager : KestamBehaviour;

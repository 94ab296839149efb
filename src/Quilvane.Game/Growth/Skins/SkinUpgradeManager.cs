namespace Quilvane.Game.Growth.Skins;

/// <summary>Raises the stats of owned skins.</summary>
public sealed class SkinUpgradeManager : KestamBehaviour
{
    /// <summary>Helmet, costume, back and sword.</summary>
    public SkinUpgrade[] skin_upgrade = [new(), new(), new(), new()];
}

using Quilvane.Game.Growth.Skins;

namespace Quilvane.Tools.Checks;

internal static class SkinUpgradeLevels
{
    /// <summary>Puts the upgrade at a level, and gives the share that it then adds to each skin.</summary>
    public static float AmountAt(this SkinUpgrade upgrade, int level)
    {
        upgrade.lv = level;
        upgrade.Count_Total_Percent();
        return upgrade.total_amount;
    }
}

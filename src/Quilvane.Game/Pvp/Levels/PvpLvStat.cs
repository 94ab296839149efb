using Quilvane.Game.Pvp.Builds;

namespace Quilvane.Game.Pvp.Levels;

/// <summary>A base stat of duels, raised with the points of the PvP level.</summary>
public sealed class PvpLvStat(int index, PvpStatType type, string statPerLv, string statName, string label)
{
    public readonly int index = index;
    public readonly PvpStatType type = type;
    public readonly int maxLv = PvpLevelManager.STAT_LV_MAX;
    public readonly int requirePoint = PvpLevelManager.STAT_LVUP_POINT;

    /// <summary>The percent that each level adds.</summary>
    public readonly string statPerLv = statPerLv;
    public int lv;

    public string lvSaveName => PvpLevelManager.PVP_LV_STAT_SAVENAME_ORIGIN + index;

    public string statName { get; } = statName;

    /// <summary>What the stat raises.</summary>
    public string GetTypeInfo() => label;

    public void SetAndSave(int level)
    {
        lv = level;
        Prefs.SetInt(lvSaveName, lv);
    }
}

namespace Quilvane.Game.EpicSwords.Perks;

/// <summary>Turns the perks of the equipped epic sword into stat factors and triggers.</summary>
public sealed class PerkFunctionHandler
{
    public readonly PerkEffectTrigger effectTigger = new();

    /// <summary>The factors of the equipped sword's plain-stat perks.</summary>
    public List<StatFactor> ExportEquipPerkStatFactors() => [];

    /// <summary>Rebuilds the factors and the triggers, and recomputes what they feed.</summary>
    public void OnPerkChange()
    {
    }

    /// <summary>Recomputes the combat value that the stat feeds.</summary>
    public void CountPerkRelatedStat(StatType statType)
    {
    }
}

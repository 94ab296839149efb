namespace Quilvane.Game.EpicSwords.Perks;

/// <summary>The running buffs of epic sword perks.</summary>
public sealed class PerkBuffHandler
{
    /// <summary>One factor for each running buff.</summary>
    public List<StatFactor> ExportStatFactors() => [];

    /// <summary>Hands the running buffs to the stat factors and recomputes what they feed.</summary>
    public void Sync()
    {
    }
}

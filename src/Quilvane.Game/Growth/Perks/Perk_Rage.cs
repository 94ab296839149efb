namespace Quilvane.Game.Growth.Perks;

/// <summary>Builds up rage, which raises the critical damage.</summary>
public sealed class Perk_Rage() : PerkManager(EPerkType.Rage)
{
    public bool is_rage_active;
}

namespace Quilvane.Game.Growth.Perks;

/// <summary>Builds up rage, which raises the critical damage.</summary>
public sealed class Perk_Rage() : PerkManager(EPerkType.Rage)
{
    public bool is_rage_active;

    public void Check_Act_Sub_Perk_Imomotal()
    {
    }

    public void Check_Rage_Perk_Call()
    {
    }

    public bool Is_Activated_Sub_Perk_QuilvaneTrick() => false;

    public int GetCurQuilvaneTrickChance() => 0;
}

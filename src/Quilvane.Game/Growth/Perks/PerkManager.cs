namespace Quilvane.Game.Growth.Perks;

/// <summary>One perk tree.</summary>
public abstract class PerkManager(EPerkType type) : KestamBehaviour
{
    public readonly EPerkType perk_type = type;
    public Perk[] perk = [];

    /// <summary>Switches the tree's effects on.</summary>
    public virtual void Equip_Perk()
    {
    }

    /// <summary>Switches the tree's effects off.</summary>
    public virtual void Off_Perk()
    {
    }
}

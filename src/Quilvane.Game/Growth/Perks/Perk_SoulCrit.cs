namespace Quilvane.Game.Growth.Perks;

/// <summary>Lets soul attacks hit critically.</summary>
public sealed class Perk_SoulCrit() : PerkManager(EPerkType.SoulCrit)
{
    public int base_soul_crit_mult = 10;
    public Node eff_perk_0_soulcrit = new();

    public bool Is_soulcrit_dam_on => gm.perkSuperMgr.IsPerkActive(EPerkType.SoulCrit, 0) && gm.soulatk_crit_chance >= Rng.Range(0, 100);

    /// <summary>Whether this soul attack is the one in so many that is always critical.</summary>
    public bool Is_soulcrit_perfect_crit => false;

    /// <summary>Stores one more explosion in the blade.</summary>
    public void Check_When_Soul_Crit()
    {
    }

    /// <summary>Shows the blade of the stored explosions.</summary>
    public void Refresh_Perk_3_Blade()
    {
    }
}

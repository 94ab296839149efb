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

    public const int explosion_amount = 200;
    public const int soulStrikeCritDmgAmount = 1000;
    public int explosion_num;
    public Node eff_perk_4_skillcrit = new();
    public Node eff_blade_slash = new();
    public Animator anim_perk_3_skillCharge = new();
    public Picture img_blade = new();

    public bool Is_explosion_charged => false;
    public bool Is_Soul_Strike_Explosion => false;
    public bool Is_Instant_Soulrush => false;

    public void Active_Instant_Soulrush()
    {
    }
}

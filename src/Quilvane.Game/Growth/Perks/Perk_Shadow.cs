namespace Quilvane.Game.Growth.Perks;

/// <summary>A clone that fights beside the player.</summary>
public sealed class Perk_Shadow() : PerkManager(EPerkType.Shadow)
{
    public ShadowMonster? shadow_cur;
    public bool isSpecialMotionPlaying;

    /// <summary>Counts a soul attack; the clone joins in on every so many.</summary>
    public void Activate_Perk_1()
    {
    }

    /// <summary>Recomputes the clone's damage from the player's.</summary>
    public void CountAttackDamage()
    {
    }

    public void ActivePerk2Buff()
    {
    }

    public void Active_Perk_4()
    {
    }

    public void Active_Perk_5()
    {
    }
}

namespace Quilvane.Game.Growth.Sword;

/// <summary>The totals of the sword's abilities.</summary>
public sealed class SwordAbilityManager : KestamBehaviour
{
    /// <summary>Flat attack.</summary>
    public int atk_bonus;

    /// <summary>Percent of the attack power.</summary>
    public int dash_atk;

    // These four are in units of 10 %.
    public int atk_boost;
    public int crit_mult;
    public int soul_atk;
    public int drop_soul;
}

using Quilvane.Game.Growth.Perks;

namespace Quilvane.Game.Pvp.Builds;

/// <summary>The duel stats that follow from a build. Chances, soul charge and regeneration are fractions; defences, multipliers and ranges are percents.</summary>
public sealed class PvpUserStat
{
    public BigInteger hp;
    public BigInteger atk;

    /// <summary>Seconds between two attacks.</summary>
    public float atkSpd;
    public float def;
    public float defCrit;
    public float defSoul;
    public float defSkill;
    public float critChance;
    public float soulCharge;
    public BigInteger critMult;
    public BigInteger soulMult;
    public EPerkType perkType = EPerkType.None;
    public float dodgeChance;
    public float regenAmount;
    public float atkRangeMin;
    public float atkRangeMax;
    public float regenPeriod;
}

/*
 * Holds each combat stat as a public Origin field and as a private current field, which the
 * properties return. The properties read through Current, which copies the origins again while
 * IsCurOutdated is set. Equip and the two buff methods raise that flag, and RefreshStats lowers
 * it. Hit points are the exception: hpCur is running state that changes through HpCur and is left
 * alone by a recalculation.
 */
using Quilvane.Game.Growth.Perks;
using Quilvane.Game.Pvp.Builds;

namespace Quilvane.Game.Pvp.Duel.Units;

/// <summary>
/// One side's stats for one duel, each as its origin and as its current value. Chances, the soul charge and the regeneration are fractions;
/// defences, multipliers and the damage range are percents; the delay and the period are seconds.
/// </summary>
public sealed class InstantBattleStat
{
    /// <summary>
    /// The Origin fields are the input of RefreshStatsCalculation. A new value written here reaches
    /// the properties only after the next recalculation.
    /// </summary>
    public BigInteger OriginAttackPower;
    public BigInteger OriginHpMax;
    public BigInteger OriginHpCur;
    public float OriginEvasionChance;
    public float OriginDefencePercent;
    public float OriginAttackDelay;
    public float OriginCriticalChance;
    public BigInteger OriginCriticalMult;
    public float OriginSoulAtkCharge;
    public BigInteger OriginSoulAtkMult;
    public float OriginSoulAtkCritChance;
    public int OriginSoulAtkCritMult;
    public float OriginDefenceCritical;
    public float OriginDefenceSoul;
    public float OriginDefenceSkill;
    public float OriginDodge;
    public float OriginRegen;
    public float OriginAtkRangeMin;
    public float OriginAtkRangeMax;
    public float OriginRegenPeriod;
    public EPerkType OriginPerkType;

    /// <summary>
    /// Change it through AddBuffAndNuff and RemoveBuffAndNuff, since a direct change to the list
    /// does not raise IsCurOutdated.
    /// </summary>
    public readonly List<BuffAndNuff> buffAndNuffList = [];
    public Equipment[] equippedItems = [];
    /// <summary>
    /// While this is true, each read through Current copies all the origins again, because the
    /// copying itself does not lower it.
    /// </summary>
    public bool IsCurOutdated;

    /// <summary>From 0 to 1.</summary>
    public float soulAtkGauge;

    /// <summary>
    /// Has to outlive a recalculation, or a buff that ends in mid-duel would heal its wearer. So
    /// RefreshStatsCalculation does not write it.
    /// </summary>
    private BigInteger hpCur;
    private BigInteger attackPower;
    private BigInteger hpMax;
    private float evasionPercent;
    private float defencePercent;
    private float attackDelay;
    private float criticalChance;
    private BigInteger criticalMult;
    private float soulAtkCharge;
    private BigInteger soulAtkMult;
    private float soulAtkCritChance;
    private float soulAtkCritMult;
    private float defCrit;
    private float defSoul;
    private float defSkill;
    private float dodge;
    private float regen;
    private float atkRangeMin;
    private float atkRangeMax;
    private float regenPeriod;

    /// <summary>
    /// Takes the stats of a finished build. Evasion and the soul attack's critical chance and
    /// multiplier are not set from it and stay 0, while the build's dodge chance goes into
    /// OriginDodge.
    /// </summary>
    public InstantBattleStat(PvpUserStat stat)
    {
        (OriginAttackPower, OriginHpMax, OriginHpCur, OriginAttackDelay) = (stat.atk, stat.hp, stat.hp, stat.atkSpd);
        (OriginCriticalChance, OriginCriticalMult) = (stat.critChance, stat.critMult);
        (OriginSoulAtkCharge, OriginSoulAtkMult) = (stat.soulCharge, stat.soulMult);
        (OriginDefencePercent, OriginDefenceCritical, OriginDefenceSoul, OriginDefenceSkill) = (stat.def, stat.defCrit, stat.defSoul, stat.defSkill);
        (OriginDodge, OriginRegen, OriginRegenPeriod) = (stat.dodgeChance, stat.regenAmount, stat.regenPeriod);
        (OriginAtkRangeMin, OriginAtkRangeMax, OriginPerkType) = (stat.atkRangeMin, stat.atkRangeMax, stat.perkType);
        // Must run before the next line: until the origins are copied hpMax is 0, and the duellist
        // would start without hit points.
        RefreshStatsCalculation();
        hpCur = hpMax;
    }

    /// <summary>Starts at full hit points, whatever <paramref name="currentHp"/> is.</summary>
    public InstantBattleStat(
        BigInteger attack, BigInteger maxHp, BigInteger currentHp, float evasion, float defence, float delay,
        float critChance, int critMult, float soulCharge, int soulMult, float soulCritChance, int soulCritMult)
    {
        (OriginAttackPower, OriginHpMax, OriginHpCur, OriginAttackDelay) = (attack, maxHp, currentHp, delay);
        (OriginEvasionChance, OriginDefencePercent, OriginCriticalChance, OriginCriticalMult) = (evasion, defence, critChance, critMult);
        (OriginSoulAtkCharge, OriginSoulAtkMult, OriginSoulAtkCritChance, OriginSoulAtkCritMult) = (soulCharge, soulMult, soulCritChance, soulCritMult);
        // The regeneration amount stays 0 here, but the period still needs a value. BattleUnit
        // queues a regeneration whenever its counter is not below the period, which with 0 would
        // be at each check.
        OriginRegenPeriod = PvpStatConfig.DEFAULT_HP_REGEN_PERIOD;
        RefreshStatsCalculation();
        hpCur = hpMax;
    }

    /// <summary>
    /// Going through Current lets a read bring the stats up to date first, so callers need no
    /// refresh of their own after Equip or a buff change.
    /// </summary>
    public BigInteger AttackPower => Current.attackPower;
    public BigInteger HpMax => Current.hpMax;
    public float EvasionChance => Current.evasionPercent;
    public float DefencePercent => Current.defencePercent;
    public float AttackDelay => Current.attackDelay;
    public float CriticalChance => Current.criticalChance;
    public BigInteger CriticalMult => Current.criticalMult;
    public float SoulAtkCharge => Current.soulAtkCharge;
    public BigInteger SoulAtkMult => Current.soulAtkMult;
    public float SoulAtkCritChance => Current.soulAtkCritChance;
    public float SoulAtkCritMult => Current.soulAtkCritMult;
    public float DefCrit => Current.defCrit;
    public float DefSoul => Current.defSoul;
    public float DefSkill => Current.defSkill;
    public float Dodge => Current.dodge;
    public float Regen => Current.regen;
    public float AtkRangeMin => Current.atkRangeMin;
    public float AtkRangeMax => Current.atkRangeMax;
    public float RegenPeriod => Current.regenPeriod;
    public float SoulAtkGauge => Current.soulAtkGauge;

    /// <summary>Never above the maximum, but it may fall below 0.</summary>
    public BigInteger HpCur
    {
        get => hpCur;
        // With a maximum of 1000, writing 1050 stores 1000, and a blow of 50 at 30 hit points
        // stores -20. The cap works only on writing: a recalculation that lowers the maximum
        // leaves hpCur as it is until the next write.
        set => hpCur = BigInteger.Min(value, HpMax);
    }

    /// <summary>
    /// Returns this same object, not a copy, so that a property can recalculate and read in one
    /// expression.
    /// </summary>
    private InstantBattleStat Current
    {
        get
        {
            if (IsCurOutdated)
                RefreshStatsCalculation();
            return this;
        }
    }

    /// <summary>
    /// Copies each origin one to one. Buffs and equipment are not read, so raising the flag for
    /// them yields the same numbers unless an origin has changed too.
    /// </summary>
    public void RefreshStatsCalculation()
    {
        attackPower = OriginAttackPower;
        hpMax = OriginHpMax;
        evasionPercent = OriginEvasionChance;
        defencePercent = OriginDefencePercent;
        attackDelay = OriginAttackDelay;
        criticalChance = OriginCriticalChance;
        criticalMult = OriginCriticalMult;
        soulAtkCharge = OriginSoulAtkCharge;
        soulAtkMult = OriginSoulAtkMult;
        soulAtkCritChance = OriginSoulAtkCritChance;
        soulAtkCritMult = OriginSoulAtkCritMult;
        defCrit = OriginDefenceCritical;
        defSoul = OriginDefenceSoul;
        defSkill = OriginDefenceSkill;
        dodge = OriginDodge;
        regen = OriginRegen;
        atkRangeMin = OriginAtkRangeMin;
        atkRangeMax = OriginAtkRangeMax;
        regenPeriod = OriginRegenPeriod;
    }

    /// <summary>
    /// Lowers the flag without copying anything; the current fields keep the values of the last
    /// recalculation.
    /// </summary>
    public void RefreshStats() => IsCurOutdated = false;

    /// <summary>
    /// Replaces the whole set and keeps the caller's array itself, so later changes to that array
    /// show here without raising the flag.
    /// </summary>
    public void Equip(Equipment[] items) => (equippedItems, IsCurOutdated) = (items, true);

    public void AddBuffAndNuff(BuffAndNuff buff)
    {
        buffAndNuffList.Add(buff);
        IsCurOutdated = true;
    }

    /// <summary>
    /// Compares by reference, as BuffAndNuff defines no equality. A buff that is not in the list
    /// removes nothing, yet the flag is still raised.
    /// </summary>
    public void RemoveBuffAndNuff(BuffAndNuff buff)
    {
        buffAndNuffList.Remove(buff);
        IsCurOutdated = true;
    }

    /// <summary>
    /// Takes a fixed 0.01 seconds off each buff and measures no time, so the caller has to keep the
    /// pace: a buff of one second lasts about 100 calls.
    /// </summary>
    public void ElapseTime10millisecondForBuffAndNuff()
    {
        buffAndNuffList.ForEach(static buff => buff.DurationTime -= 0.01f);
        // FindAll builds a separate list, so the removals do not change the list that is being
        // walked, which would throw.
        buffAndNuffList.FindAll(static buff => buff.DurationTime <= 0).ForEach(RemoveBuffAndNuff);
    }
}

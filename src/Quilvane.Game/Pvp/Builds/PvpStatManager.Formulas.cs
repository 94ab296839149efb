/*
 * Computes duel stats from a build, one Count method per stat. Most add a level gain and a sword
 * perk to a default from PvpStatConfig; health and attack instead grow with the base level and are
 * then raised by percents. Levels come from the build, but the gain per level comes from
 * PvpLevelManager, so the player and an opponent are measured by the same table. The methods
 * change no state, and a build must hold its base level and sword id before it gets here.
 */
using Quilvane.Game.EpicSwords;
using Quilvane.Game.Pvp.Levels;
using Quilvane.Game.Pvp.Swords;
using static Quilvane.Game.Pvp.Builds.PvpStatConfig;
using static Quilvane.Game.Pvp.Builds.PvpStatDataType;
using static Quilvane.Game.Pvp.Swords.EPvpEpicSwordPerkType;

namespace Quilvane.Game.Pvp.Builds;

public sealed partial class PvpStatManager
{
    private const int AttackPerLevel = 500;

    private delegate BigInteger SwordPercent(int step, EpicSwordRankType rank);

    /// <summary>
    /// perkType is not derived from the build and keeps its initial None.
    /// </summary>
    public PvpUserStat BuildStat(PvpDatas data) => new()
    {
        hp = CountHp(data),
        atk = CountAttackPower(data),
        atkSpd = CountAttackSpeed(data),
        def = CountDef(data),
        defCrit = CountDefCrit(data),
        defSoul = CountDefSoul(data),
        defSkill = CountDefSkill(data),
        critChance = CountCritChance(data),
        soulCharge = CountSoulCharge(data),
        critMult = CountCritDmg(data),
        soulMult = CountSoulDmg(data),
        dodgeChance = CountDodgeChance(data),
        regenAmount = CountRegenAmount(data),
        atkRangeMin = CountAtkRangeMin(data),
        atkRangeMax = CountAtkRangeMax(data),
        regenPeriod = CountRegenPeriod(data),
    };

    private BigInteger CountHp(PvpDatas data)
    {
        // The sword's percent is taken from health that the levels have already raised, so the two
        // gains compound. Adding both percents together first would give less.
        var hp = Raised(DEFAULT_HP_PER_LV * data.Number(base_Lv), WholeGain(data, base_HpLv));
        return Raised(hp, SwordGain(data, PvpEpicSwordManager.GetHpByLevel, PvpEpicSwordManager.GetHpByUpgrade));
    }

    private BigInteger CountAttackPower(PvpDatas data)
    {
        // The cast makes the product a BigInteger, so a high level cannot overflow an int.
        var atk = Raised((BigInteger)AttackPerLevel * data.Number(base_Lv), WholeGain(data, base_AtkLv));
        return Raised(atk, SwordGain(data, PvpEpicSwordManager.GetAtkByLevel, PvpEpicSwordManager.GetAtkByUpgrade));
    }

    private static float CountAttackSpeed(PvpDatas data)
    {
        float interval = DEFAULT_ATK_SPEED;
        // Each gain shortens the interval, and the perk works on what the levels left. With 0.2
        // per level, level 50 and a perk of 10, 0.5 becomes 0.45 and then 0.405 seconds.
        interval += interval * (float.Parse(PerLevel(base_AtkSpdLv)) / -100 * Level(data, base_AtkSpdLv));
        return interval + interval * (Perk(data, atk_spd) / -100);
    }

    private static float CountDef(PvpDatas data) => DEFAULT_DEF + Gain(data, base_DefLv) + Perk(data, defence);

    // No level and no perk raises these three.
    private static float CountDefCrit(PvpDatas _) => 0;

    private static float CountDefSoul(PvpDatas _) => 0;

    private static float CountDefSkill(PvpDatas _) => 0;

    private static float CountCritChance(PvpDatas data) => Fraction(DEFAULT_CRIT_CHANCE, data, base_CritChanceLv, crit_chance);

    private static float CountSoulCharge(PvpDatas data) => Fraction(DEFAULT_SOUL_CHARGE, data, base_SoulChargeLv, soulatk_gauge_charge);

    private static BigInteger CountCritDmg(PvpDatas data) => DEFAULT_CRIT_DAMAGE + WholeGain(data, base_CritAtkLv) + WholePerk(data, crit_dmg);

    private static BigInteger CountSoulDmg(PvpDatas data) => DEFAULT_SOUL_ATK_DAMAGE + WholeGain(data, base_SoulAtkLv) + WholePerk(data, soulatk_dmg);

    private static float CountDodgeChance(PvpDatas data) => Fraction(DEFAULT_DODGE_CHANCE, data, base_DodgeLv, dodge_chance);

    private static float CountRegenAmount(PvpDatas data) => Fraction(DEFAULT_HP_REGEN_AMOUNT, data, base_RegenLv, hp_regen);

    /// <summary>
    /// The lower bound falls by its perk while the upper one rises by its own, so perks of 10 on
    /// both turn 50 to 50 into 40 to 60.
    /// </summary>
    private static float CountAtkRangeMin(PvpDatas data) => DEFAULT_ATK_RANGE_MIN - Perk(data, atk_min);

    private static float CountAtkRangeMax(PvpDatas data) => DEFAULT_ATK_RANGE_MAX + Perk(data, atk_max);

    private static float CountRegenPeriod(PvpDatas _) => DEFAULT_HP_REGEN_PERIOD;

    private BigInteger Raised(BigInteger value, BigInteger percent) => value + gm.nc.BigIntPercent(value, 1, percent);

    /// <summary>
    /// Gains are written as percents and stored as fractions: 0.5 per level at level 20 and a perk
    /// of 5 give 0.10 + 0.05 = 0.15.
    /// </summary>
    private static float Fraction(float start, PvpDatas data, PvpStatDataType key, EPvpEpicSwordPerkType perk) =>
        start + Gain(data, key) / 100 + Perk(data, perk) / 100;

    private static float Gain(PvpDatas data, PvpStatDataType key) => float.Parse(PerLevel(key)) * Level(data, key);

    /// <summary>
    /// BigInteger.Parse takes whole numbers only, so a gain such as "0.5" throws here, though Gain
    /// accepts it.
    /// </summary>
    private static BigInteger WholeGain(PvpDatas data, PvpStatDataType key) => BigInteger.Parse(PerLevel(key)) * Level(data, key);

    /// <summary>
    /// A build without the key counts as level 0.
    /// </summary>
    private static int Level(PvpDatas data, PvpStatDataType key) => data.pvpData.ContainsKey(key) ? data.Number(key) : 0;

    /// <summary>
    /// The tag paired with the key in Entries leads to the level row. A key that is missing from
    /// Entries throws here, even if its level would be 0.
    /// </summary>
    private static string PerLevel(PvpStatDataType key) =>
        PvpLevelManager.instance.GetLvStatInfo(Entries.First(entry => entry.Key == key).Tag).statPerLv;

    /// <summary>
    /// The id is passed on without an equip check, so GetPerkStat has to return numeric text for
    /// whatever id the build holds.
    /// </summary>
    private static float Perk(PvpDatas data, EPvpEpicSwordPerkType kind) => float.Parse(PvpEpicSwordPerkManager.GetPerkStat(kind, data.GetSwordId()));

    private static BigInteger WholePerk(PvpDatas data, EPvpEpicSwordPerkType kind) =>
        BigInteger.Parse(PvpEpicSwordPerkManager.GetPerkStat(kind, data.GetSwordId()));

    private static BigInteger SwordGain(PvpDatas data, SwordPercent byLevel, SwordPercent byUpgrade)
    {
        string id = data.GetSwordId();
        // Without an equipped sword, the rank, sword level and upgrade count are not read.
        if (!PvpEpicSwordManager.CheckPvpEpicSwordEquip(id))
            return 0;

        var rank = PvpEpicSwordManager.GetRank(id);
        return byLevel(data.Number(epicSword_Lv), rank) + byUpgrade(data.Number(epicSword_Upgrade), rank);
    }
}

/*
 * Works out what a sword's level and upgrades add to its attack. The two attack tables give a
 * percent as text for a rank and a kind of attack, and AttackChain joins them into one list of
 * operations. GetEuipSwordAtk hands out that list for stat factors, while GetSwordAtkString folds
 * it into a number to show.
 */
namespace Quilvane.Game.EpicSwords;

public sealed partial class EpicSwordDataHolder
{
    /// <summary>
    /// The level is the row index itself, with no shift, so level 1 reads the second row. A level
    /// past the table throws.
    /// </summary>
    public string GetLevelAtk(int level, EpicSwordRankType rank, AtkStatType kind) => level < lv_sword_atk.Count
        ? lv_sword_atk[level].GetAttackValue(rank, kind)
        : throw new ArgumentException(" 해당 번째 에픽마검의 레벨  공격력 데이터가 존재하지 않는다 : " + level);

    public string GetUpgardeAtk(int upgradeCount, EpicSwordRankType rank, AtkStatType kind) => upgradeCount < upg_sword_atk.Count
        ? upg_sword_atk[upgradeCount].GetAttackValue(rank, kind)
        : throw new ArgumentException(" 해당 번째 에픽마검의 업그레이드 공격력 데이터가 존재하지 않는다 : " + upgradeCount);

    /// <summary>The chain of a stat factor: the level's percent, raised by the upgrade's percent.</summary>
    public NumericOperation[] GetEuipSwordAtk(EpicSword sword, AtkStatType kind) =>
        AttackChain(sword, ParseToRankType(GetEpicSwordInfo(sword.Id).sword_rank), kind);

    /// <summary>
    /// Takes the rank from the record, where GetEuipSwordAtk looks it up in the sword table by id.
    /// </summary>
    public string GetSwordAtkString(EpicSword sword, AtkStatType kind) =>
        NumericOperation.Fold<BigInteger>(AttackChain(sword, sword.RankType, kind)).ToString();

    public BigInteger GetPvpAtkByLevel(int level, EpicSwordRankType rank) => BigInteger.Parse(GetLevelAtk(level, rank, AtkStatType.Pvp));

    public BigInteger GetPvpAtkByUpgrade(int upgradeCount, EpicSwordRankType rank) =>
        BigInteger.Parse(GetUpgardeAtk(upgradeCount, rank, AtkStatType.Pvp));

    // The tables have no column for hit points: a sword raises them as much as attack.
    public BigInteger GetPvpHpByLevel(int level, EpicSwordRankType rank) => GetPvpAtkByLevel(level, rank);

    public BigInteger GetPvpHpByUpgrade(int upgradeCount, EpicSwordRankType rank) => GetPvpAtkByUpgrade(upgradeCount, rank);

    /// <summary>
    /// The order of the steps matters. With an upgrade percent of 50 and a level percent of 200 it
    /// runs 50 + 100 = 150, times 200 = 30000, divided by 100 = 300. Dividing last keeps the
    /// whole-number fold from losing fractions early.
    /// </summary>
    private NumericOperation[] AttackChain(EpicSword sword, EpicSwordRankType rank, AtkStatType kind) =>
    [
        new(GetUpgardeAtk(sword.UpgradeCount, rank, kind), CalculationType.AddCalculation),
        new("100", CalculationType.AddCalculation),
        new(GetLevelAtk(sword.Level, rank, kind), CalculationType.MulitplyCalculation),
        new("100", CalculationType.DivideCalculation),
    ];
}

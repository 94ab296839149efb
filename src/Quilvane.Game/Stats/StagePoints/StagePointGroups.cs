/*
 * Ties four groups of stage-point stats to their data. A class names the array in stage_point_mgr
 * that holds its tiers, its texts, its percent column in Data_Stage_Point and, except for souls,
 * the gm count that depends on it. A concrete tier supplies its number through the constructor.
 * The critical and soul attack groups go through RefundablePointStat, because StagePointManager
 * resets them and pays back their cost.
 */
using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Stats.StagePoints;

public abstract class AttackPointStat(int tier) : StagePointStat(tier, "stage_stat_atk_lv", firstTierCost: 300)
{
    protected override StatManager[] Group => gm.stage_point_mgr.stat_atk;
    protected override (string, string) Words => (Texts.StagePointStatName.Attack, Texts.StagePointStatInfo.Attack);

    protected override string PercentIn(Data_Stage_Point row) => row.stg_atk;

    protected override void Recount() => gm.Count_Attack_Power();
}

/// <summary>Recounts nothing, because every kill reads it.</summary>
public abstract class SoulPointStat(int tier) : StagePointStat(tier, "stage_stat_soul_lv", firstTierCost: 300)
{
    protected override StatManager[] Group => gm.stage_point_mgr.stat_soul;
    protected override (string, string) Words => (Texts.StagePointStatName.Souls, Texts.StagePointStatInfo.Souls);

    protected override string PercentIn(Data_Stage_Point row) => row.stg_soul_drop;
}

/// <summary>A tier of a group that can be reset. It keeps what its levels have cost, for the refund.</summary>
public abstract class RefundablePointStat(int tier, string keyPrefix) : StagePointStat(tier, keyPrefix, firstTierCost: 500)
{
    public override void Refresh()
    {
        base.Refresh();
        // ResetStatLevel pays totalCost back, so it is counted again from the current lv on each
        // refresh; a stale value would refund the wrong amount.
        CountTotalCost(base_cost, increase_cost, lv, increase_lv);
    }
}

/// <summary>
/// Reset through StagePointManager.ResetCritStat, which empties the whole stat_critAtk array.
/// </summary>
public abstract class CritPointStat(int tier) : RefundablePointStat(tier, "stage_stat_crit_dmg_lv")
{
    protected override StatManager[] Group => gm.stage_point_mgr.stat_critAtk;
    protected override (string, string) Words => (Texts.StagePointStatName.Critical, gm.lm.crit_dmg);

    protected override string PercentIn(Data_Stage_Point row) => row.stg_crit_atk;

    protected override void Recount() => gm.Count_Critical_Damage_Atk();
}

/// <summary>
/// Reset through StagePointManager.ResetSoulStat, which empties the whole stat_soulAtk array.
/// </summary>
public abstract class SoulAttackPointStat(int tier) : RefundablePointStat(tier, "stage_stat_soulatk_dmg_lv")
{
    protected override StatManager[] Group => gm.stage_point_mgr.stat_soulAtk;
    protected override (string, string) Words => (Texts.StagePointStatName.SoulAttack, gm.lm.soulatk_dmg);

    protected override string PercentIn(Data_Stage_Point row) => row.stg_soul_atk;

    protected override void Recount() => gm.Count_SoulAtk();
}

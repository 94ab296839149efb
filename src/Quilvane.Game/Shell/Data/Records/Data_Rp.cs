/*
 * Holds the relic-point table in two shapes: Data_Rp has settable fields for one row, and
 * zip_data_rp copies them once into readonly fields. The copy is written out by hand, so a column
 * added only to Data_Rp still compiles but is absent from the kept rows. Costs are BigText, while
 * the stat values are ulong and end near 1.8e19.
 */
using Quilvane.Engine.Data;

namespace Quilvane.Game.Shell.Data.Records;

/// <summary>Row n is a rebirth at stage n, and level n of the stats that relic points buy.</summary>
public sealed class Data_Rp
{
    public BigText rp_drop;
    public BigText rp_acc;
    public BigText rp_atk_cost;
    public BigText rp_crit_cost;
    public BigText rp_critmult_cost;
    public BigText rp_tapsoul_cost;
    public BigText rp_dropsoul_cost;
    public BigText rp_productsoul_cost;
    public BigText rp_atk_2_cost;
    public BigText rp_atk_3_cost;
    public BigText rp_atk_4_cost;
    public BigText rp_atk_5_cost;
    public BigText rp_soulatk_cost;
    public ulong rp_atk;
    public ulong rp_atk_2;
    public ulong rp_atk_3;
    public ulong rp_atk_4;
    public ulong rp_atk_5;
    public ulong rp_dropsoul;
    public ulong rp_dropsoul_2;
    public ulong rp_dropsoul_3;
    public ulong rp_dropsoul_4;
    public BigText rp_dropsoul_2_cost;
    public BigText rp_dropsoul_3_cost;
    public BigText rp_dropsoul_4_cost;
}

/// <summary>The kept form of <see cref="Data_Rp"/>. Games of one process share these rows.</summary>
public sealed class zip_data_rp(Data_Rp row)
{
    /// <summary>
    /// The row parameter is used only in these initializers, so it is not captured, and a kept row
    /// does not keep its Data_Rp alive.
    /// </summary>
    public readonly BigText rp_drop = row.rp_drop;
    /// <summary>
    /// QuestRewardTable pays 2, 4, 6 and 10 percent of this amount, rounded down, but at least 1,
    /// 2, 3 and 4 by grade. So 1000 gives 20, 40, 60 and 100, while 10 gives 1, 2, 3 and 4.
    /// </summary>
    public readonly BigText rp_acc = row.rp_acc;
    public readonly BigText rp_atk_cost = row.rp_atk_cost;
    public readonly BigText rp_crit_cost = row.rp_crit_cost;
    public readonly BigText rp_critmult_cost = row.rp_critmult_cost;
    public readonly BigText rp_tapsoul_cost = row.rp_tapsoul_cost;
    public readonly BigText rp_dropsoul_cost = row.rp_dropsoul_cost;
    public readonly BigText rp_productsoul_cost = row.rp_productsoul_cost;
    public readonly BigText rp_atk_2_cost = row.rp_atk_2_cost;
    public readonly BigText rp_atk_3_cost = row.rp_atk_3_cost;
    public readonly BigText rp_atk_4_cost = row.rp_atk_4_cost;
    public readonly BigText rp_atk_5_cost = row.rp_atk_5_cost;
    public readonly BigText rp_soulatk_cost = row.rp_soulatk_cost;
    public readonly ulong rp_atk = row.rp_atk;
    public readonly ulong rp_atk_2 = row.rp_atk_2;
    public readonly ulong rp_atk_3 = row.rp_atk_3;
    public readonly ulong rp_atk_4 = row.rp_atk_4;
    public readonly ulong rp_atk_5 = row.rp_atk_5;
    public readonly ulong rp_dropsoul = row.rp_dropsoul;
    public readonly ulong rp_dropsoul_2 = row.rp_dropsoul_2;
    public readonly ulong rp_dropsoul_3 = row.rp_dropsoul_3;
    public readonly ulong rp_dropsoul_4 = row.rp_dropsoul_4;
    public readonly BigText rp_dropsoul_2_cost = row.rp_dropsoul_2_cost;
    public readonly BigText rp_dropsoul_3_cost = row.rp_dropsoul_3_cost;
    public readonly BigText rp_dropsoul_4_cost = row.rp_dropsoul_4_cost;
}

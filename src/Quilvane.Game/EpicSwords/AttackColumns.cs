/*
 * Maps a rank and a kind of attack to one text cell of the level table or the upgrade table. Both
 * GetAttackValue overloads lay the row's cells out as three arrays and leave the choice to Pick.
 * The arrays must list the ranks in the order S, A, B, C, because Pick indexes them by the
 * distance from S.
 */
namespace Quilvane.Game.EpicSwords;

/// <summary>Which column of the two attack tables serves a rank and a kind of attack.</summary>
public static class AttackColumns
{
    /// <summary>
    /// The level table has a single duel column, repeated here so that the same index works for
    /// each rank.
    /// </summary>
    public static string GetAttackValue(this SwordLevelAtk row, EpicSwordRankType rank, AtkStatType kind) => Pick(
        rank,
        kind,
        field: [row.lv_equip_field_atk_s, row.lv_equip_field_atk_a, row.lv_equip_field_atk_b, row.lv_equip_field_atk_c],
        pvp: [row.lv_equip_pvp_atk, row.lv_equip_pvp_atk, row.lv_equip_pvp_atk, row.lv_equip_pvp_atk],
        passive: [row.lv_passive_atk_s, row.lv_passive_atk_a, row.lv_passive_atk_b, row.lv_passive_atk_c]);

    public static string GetAttackValue(this SwordUpgradeFieldAtk row, EpicSwordRankType rank, AtkStatType kind) => Pick(
        rank,
        kind,
        field: [row.upg_equip_field_atk_s, row.upg_equip_field_atk_a, row.upg_equip_field_atk_b, row.upg_equip_field_atk_c],
        pvp: [row.upg_equip_pvp_atk_s, row.upg_equip_pvp_atk_a, row.upg_equip_pvp_atk_b, row.upg_equip_pvp_atk_c],
        passive: [row.upg_passive_atk_s, row.upg_passive_atk_a, row.upg_passive_atk_b, row.upg_passive_atk_c]);

    private static string Pick(EpicSwordRankType rank, AtkStatType kind, string[] field, string[] pvp, string[] passive)
    {
        if (!Enum.IsDefined(rank) || !Enum.IsDefined(kind))
        {
            Log.Warning("유효하지 않은 랭크타입이거나 , 공격력 타입입니다. ");
            return "0";
        }

        string[] columns = kind switch { AtkStatType.Field => field, AtkStatType.Pvp => pvp, _ => passive };
        // S gives index 0 and C index 3. The check above keeps undefined ranks from running off
        // the array.
        return columns[rank - EpicSwordRankType.S];
    }
}

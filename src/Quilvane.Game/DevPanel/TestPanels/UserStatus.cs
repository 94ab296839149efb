/*
 * Gathers a player's balances, skills, helpers, draws, jewels and tower record from the managers
 * into one line of text. Setting_User_Status pairs the rows of stat with Values by position,
 * stores each value as text in its row and joins the rows. The caller supplies the rows, so their
 * keys must follow the order in Values.
 */
using Quilvane.Game.Dungeons.Tower;
using Quilvane.Game.EpicSwords;
using Quilvane.Game.EpicSwords.Draws;
using Quilvane.Game.Growth.Relics;

namespace Quilvane.Game.DevPanel.TestPanels;

/// <summary>Sums a player's progress up in one line.</summary>
public sealed class UserStatus : KestamBehaviour
{
    /// <summary>One row for each of the <see cref="Values"/>, in their order.</summary>
    public List<status> stat = [];

    public void Setting_User_Status(ref string status)
    {
        // Zip stops at the shorter side: surplus rows keep their old value, and surplus values are
        // dropped without an error.
        foreach (var (row, value) in stat.Zip(Values()))
            row.value = $"{value}";
        // Replaces whatever the caller passed in. Two rows A and B with values 1 and 2 give "A:1 /
        // B:2 / ", with the separator also at the end.
        status = string.Concat(stat.Select(row => $"{row.key}:{row.value} / "));
    }

    /// <summary>
    /// A slot that is neither filled nor empty adds nothing, so the text does not tell which
    /// position a jewel has.
    /// </summary>
    private static string Describe(Relic slot) => slot.rs switch
    {
        relic_state.have => $"+{slot.lv}{slot.rt}/",
        relic_state.empty => "EMPTY/",
        _ => "",
    };

    private object[] Values()
    {
        var draws = EpicSwordGachaManager.instance;
        // Typed as BigInteger so that balances of different number types share one format with
        // digit grouping.
        BigInteger[] balances =
        [
            gm.stage_point_mgr.stage_point, gm.exp, gm.rift_mgr.rfp, gm.bhm.bp, gm.ultimate_stone,
            gm.dr.daily_reward_count, gm.food_mgr.food_material, gm.stage_point_mgr.sp_boost,
        ];
        // Relic points come from the label's text and so appear as the game last displayed them.
        // The order here is a contract with the rows of stat.
        return
        [
            gm.rm.txt_rp.Text,
            .. balances.Select(balance => $"{balance:N0}"),
            gm.skill_mgr.current_skill.num, gm.buff_skill_mgr.current_skill.num,
            gm.melee_helper_mgr.current_helper_num, gm.range_helper_mgr.current_helper_num,
            gm.perkSuperMgr.current_perk_mgr.type,
            gm.buff_pwup.ea, gm.buff_tm100.ea, gm.buff_atkspeed.ea,
            draws.normalGacha, draws.bonusGachaPoint, draws.gachaX1UseCount, draws.gachaX5UseCount, draws.bonusGachaUseCount,
            EpicSwordManager.instance.GetEquippedSword() is { } sword ? $"+{sword.UpgradeCount} {sword.Id} Lv{sword.Level}" : "None",
            draws.sGradeHonGetCount, draws.aGradeHonGetCount, draws.bGradeHonGetCount, draws.cGradeHonGetCount,
            string.Concat(gm.rm.relic.Select(Describe)),
            DescribeTower(),
        ];
    }

    /// <summary>
    /// The counts are read from the stored preferences, the floor from the running manager.
    /// </summary>
    private string DescribeTower() =>
        $"EnterCount:{Prefs.GetInt(TowerDungeonManager.ENTER_COUNT_SAVENAME)} / ClearCount:{Prefs.GetInt(TowerDungeonManager.CLEAR_COUNT_SAVENAME)} / " +
        $"ClearReward:{Prefs.GetInt(TowerDungeonManager.CLEAR_REWARD_GET_COUNT_SAVENAME)} / " +
        $"RepeatReward:{Prefs.GetInt(TowerDungeonManager.REPEAT_REWARD_GET_COUNT_SAVENAME)} / " +
        $"Floor:{gm.towerDungeonMgr.grade}-{gm.towerDungeonMgr.highestFloor}";
}

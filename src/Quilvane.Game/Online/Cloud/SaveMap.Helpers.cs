/*
 * Carries helper rosters, piece boxes, exchanges and expeditions between pd and the preference
 * keys. Helpers runs the melee and range rosters through Roster and the three boxes through Box,
 * then chains the later additions under their own versions. The managers and both singletons are
 * read whichever mode the gate is in, so they must exist before it runs.
 */
using Quilvane.Game.Helpers.Expeditions;
using Quilvane.Game.Helpers.Pieces;
using Quilvane.Game.Helpers.Roster;

namespace Quilvane.Game.Online.Cloud;

internal sealed partial class SaveMap
{
    private static void Roster(Gate gate, ref int summoned, ref int[] levels, ref int[] grades, ref int[] pieces, HelperManager roster)
    {
        gate.Choice(ref summoned, roster.StoredHelperNum, roster.helper.Length, roster.current_helper_savename);

        // Number 0 stands for nobody.
        int[] Column(Func<Helper, int> value) => [0, .. roster.helper.Skip(1).Select(value)];
        // Place 0 holds a filler so that positions match helper numbers: levels 4 and 7 of helpers
        // 1 and 2 are captured as 0, 4, 7.
        if (gate.Captures)
            (levels, grades, pieces) = (Column(helper => helper.lv), Column(helper => helper.grade), Column(helper => helper.piece));
        // These lists bypass Each, so a survey would miss them without these calls.
        gate.Mark(ref levels).Mark(ref grades).Mark(ref pieces);
        // Zip ends at the shortest of the three lists and the roster, so a helper is written only
        // if all three have its entry. Skip(1) drops the filler.
        foreach (var ((level, grade, piece), helper) in gate.Applies ? levels.Zip(grades, pieces).Zip(roster.helper).Skip(1) : [])
        {
            Prefs.SetInt(helper.lv_savename, level);
            Prefs.SetInt(helper.grade_savename, grade);
            Prefs.SetInt(helper.piece_savename, piece);
        }
    }

    private static void Box(Gate gate, ref string seeds, ref int next, HelperBox box)
    {
        // An empty seed text leaves its key alone, but the current seed is written regardless.
        gate.LiveIf(seeds.Length > 0, ref seeds, box.seed_save_string, box.seed_savename).Live(ref next, box.current_seed, box.current_seed_savename);
    }

    private void Helpers()
    {
        // Key returns the gate it was called on, so first carries version 0.53 on to the rosters
        // and boxes.
        var first = Since(0.53f).Key(ref pd.helper_tutorial, gm.helper_box_mgr.helper_tutorial_savename);
        Roster(first, ref pd.current_melee_helper, ref pd.helper_melee_lv, ref pd.helper_melee_grade, ref pd.helper_melee_piece, gm.melee_helper_mgr);
        Roster(first, ref pd.current_range_helper, ref pd.helper_range_lv, ref pd.helper_range_grade, ref pd.helper_range_piece, gm.range_helper_mgr);
        Box(first, ref pd.piece_box_0_seed, ref pd.piece_box_0_current_seed, gm.helper_box_mgr.box[0]);
        Box(first, ref pd.piece_box_1_seed, ref pd.piece_box_1_current_seed, gm.helper_box_mgr.box[1]);
        Box(first, ref pd.piece_box_2_seed, ref pd.piece_box_2_current_seed, gm.helper_box_mgr.box[2]);
        Since(0.57f).Live(ref pd.helper_exchange_count, gm.helper_ex.exchange_count, gm.helper_ex.exchange_count_savename);
        Since(1.04f).Key(ref pd.helperSelectGetBox, HelperSelectManager.instance.HELPER_SELECT_GET_BOX_EA_SAVENAME)
            .Key(ref pd.expeidtionDataJson, ExpeditionDataHolder.EXPEDITION_SAVENAME)
            .Key(ref pd.expedtionTimeWorkData, ExpeditionManager.ExpedtionSaveName)
            .Key(ref pd.expeditionRubyUnlockedRank, ExpeditionDataHolder.EXPEIDTION_RUBY_UNLOCK_LV_SAVENAME)
            .Key(ref pd.expeditionSpUnlockedRank, ExpeditionDataHolder.EXPEIDTION_SP_UNLOCK_LV_SAVENAME)
            .Key(ref pd.expeditionExpUnlockedRank, ExpeditionDataHolder.EXPEIDTION_EXP_UNLOCK_LV_SAVENAME)
            .Key(ref pd.expeditionRpUnlockedRank, ExpeditionDataHolder.EXPEIDTION_RP_UNLOCK_LV_SAVENAME)
            .Key(ref pd.expeditionTutorial, ExpeditionManager.EXPEDITION_TUTORIAL_SAVENAME)
            .Key(ref pd.expeditionTotalLvExp, ExpeditionDataHolder.EXPEDITION_TOTAL_LV_EXP)
            .Keys(ref pd.expeditionGetRewardCount, ExpeditionManager.instance.EXPEDITION_GET_REWARD_COUNT_SAVENAME);
    }
}

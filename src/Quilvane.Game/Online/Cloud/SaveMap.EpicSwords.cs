/*
 * Carries epic sword progress between pd and the preference keys: draw counts, seeds, inventory,
 * merges and quick slots. The Gate behind each chain settles whether it captures, applies or
 * marks. Fields are grouped by the version that added them, so that an older document leaves the
 * later keys untouched. The three singletons are read as arguments before a gate acts, so they
 * must exist in every mode.
 */
using Quilvane.Game.EpicSwords;
using Quilvane.Game.EpicSwords.Draws;
using Quilvane.Game.EpicSwords.Merging;
using Quilvane.Game.EpicSwords.QuickSlots;
using Quilvane.Game.EpicSwords.Unlock;

namespace Quilvane.Game.Online.Cloud;

internal sealed partial class SaveMap
{
    private void EpicSwords()
    {
        var (draws, shop, slots) = (EpicSwordGachaManager.instance, EpicSwordGachaShop.instance, EpicSwordQuickSlot.instance);
        // Counts held by the shop and the draw manager come from their live fields; the rest is
        // read from its key, so a change there is captured only once it has been stored. On an
        // apply, an empty seed is passed over, while a count of 0 is written like another number.
        Since(0.75f).Live(ref pd.epicSword_GachaX1BuyCount, shop.gachaX1BuyCount, EpicSwordGachaShop.GACHA_X1_BUY_COUNT_SAVENAME)
            .Live(ref pd.epicSword_GachaX5BuyCount, shop.gachaX5BuyCount, EpicSwordGachaShop.GACHA_X5_BUY_COUNT_SAVENAME)
            .Live(ref pd.epicSword_GachaX1UseCount, draws.gachaX1UseCount, EpicSwordGachaManager.GACHA_X1_USE_COUNT_SAVENAME)
            .Live(ref pd.epicSword_GachaX5UseCount, draws.gachaX5UseCount, EpicSwordGachaManager.GACHA_X5_USE_COUNT_SAVENAME)
            .Live(ref pd.epicSword_BonusGachaUseCount, draws.bonusGachaUseCount, EpicSwordGachaManager.BONUS_GACHA_USE_COUNT_SAVENAME)
            .Live(ref pd.epicSword_TotalGachaUseCount, draws.totalGachaUseCount, EpicSwordGachaManager.TOTAL_GACHA_USE_COUNT_SAVENAME)
            .Live(ref pd.epicSword_SealedSword, draws.normalGacha, EpicSwordGachaManager.NORMAL_GACHA_EA_SAVENAME)
            .Live(ref pd.epicSword_BonusPoint, draws.bonusGachaPoint, EpicSwordGachaManager.BONUS_GACHA_POINT_SAVENAME)
            .KeyUnlessEmpty(ref pd.epicSword_GachaNormalSeed, EpicSwordGachaManager.NORMAL_GACHA_SEED_STATE_SAVENAME)
            .KeyUnlessEmpty(ref pd.epicSword_GachaBonusSeed, EpicSwordGachaManager.BONUS_GACHA_SEED_STATE_SAVENAME)
            .Key(ref pd.epicSword_Current_Equip, EpicSwordManager.curEquipSwordSaveName)
            .Key(ref pd.epicSword_Inventory_Data, EpicSwordManager.userEpicSwordInventorySaveName)
            .Flag(ref pd.epicSword_tutorial, EpicSwordTutorial.SYSTEM_TUTORIAL_SAVENAME);
        // A 0.75 document restores the chain above but not these four grade counts, whose keys
        // stay as they are.
        Since(0.76f).Live(ref pd.epicSword_SGradeHonGetCount, draws.sGradeHonGetCount, EpicSwordGachaManager.S_GRADE_HON_GET_COUNT_SAVENAME)
            .Live(ref pd.epicSword_AGradeHonGetCount, draws.aGradeHonGetCount, EpicSwordGachaManager.A_GRADE_HON_GET_COUNT_SAVENAME)
            .Live(ref pd.epicSword_BGradeHonGetCount, draws.bGradeHonGetCount, EpicSwordGachaManager.B_GRADE_HON_GET_COUNT_SAVENAME)
            .Live(ref pd.epicSword_CGradeHonGetCount, draws.cGradeHonGetCount, EpicSwordGachaManager.C_GRADE_HON_GET_COUNT_SAVENAME);
        // Seeds and use counts are applied independently: a document with an empty CtoB seed and a
        // CtoB count of 3 keeps the stored seed and writes the 3. The origins of the normal and
        // bonus seeds belong here, but their states belong to the 0.75 chain, so a 0.8 document
        // sets those states and leaves the origins alone.
        Since(0.94f).Key(ref pd.epicSword_CheapGacha, EpicSwordGachaManager.CHEAP_GACHA_EA_SAVENAME)
            .Key(ref pd.epicSword_CheapGachaUseCount, EpicSwordGachaManager.GACHA_CHEAP_USE_COUNT_SAVENAME)
            .Key(ref pd.temp_epicSword_CheatGacha_UseCount, EpicSwordGachaManager.TEMP_CHEAP_GACHA_USE_COUNT_SAVENAME)
            .KeyUnlessEmpty(ref pd.epicSword_CheapGachaSeed, EpicSwordGachaManager.CHEAP_GACHA_SEED_STATE_SAVENAME)
            .KeyUnlessEmpty(ref pd.epicSword_NormalGacha_Origin_Seed, EpicSwordGachaManager.NORMAL_GACHA_ORIGIN_SEED_SAVENAME)
            .KeyUnlessEmpty(ref pd.epicSword_BonusGacha_Origin_Seed, EpicSwordGachaManager.BONUS_GACHA_ORIGIN_SEED_SAVENAME)
            .KeyUnlessEmpty(ref pd.epicSword_CheapGacha_Origin_Seed, EpicSwordGachaManager.CHEAP_GACHA_ORIGIN_SEED_SAVENAME)
            .KeyUnlessEmpty(ref pd.epicSword_MergeSeed_RankCtoB, EpicSwordMerger.RANK_CtoB_SEED_STATE_SAVENAME)
            .KeyUnlessEmpty(ref pd.epicSword_MergeSeed_RankBtoA, EpicSwordMerger.RANK_BtoA_SEED_STATE_SAVENAME)
            .KeyUnlessEmpty(ref pd.epicSword_MergeSeed_RankAtoS, EpicSwordMerger.RANK_AtoS_SEED_STATE_SAVENAME)
            .KeyUnlessEmpty(ref pd.epicSword_MergeSeed_RankStoS, EpicSwordMerger.RANK_StoS_SEED_STATE_SAVENAME)
            .KeyUnlessEmpty(ref pd.epicSword_MergeSeed_Origin_CtoB, EpicSwordMerger.SEED_ORIGIN_CtoB_SAVENAME)
            .KeyUnlessEmpty(ref pd.epicSword_MergeSeed_Origin_BtoA, EpicSwordMerger.SEED_ORIGIN_BtoA_SAVENAME)
            .KeyUnlessEmpty(ref pd.epicSword_MergeSeed_Origin_AtoS, EpicSwordMerger.SEED_ORIGIN_AtoS_SAVENAME)
            .KeyUnlessEmpty(ref pd.epicSword_MergeSeed_Origin_StoS, EpicSwordMerger.SEED_ORIGIN_StoS_SAVENAME)
            .Key(ref pd.epicSwordMergeCount_CtoB, EpicSwordMerger.MERGE_USE_COUNT_CtoB_SAVENAME)
            .Key(ref pd.epicSwordMergeCount_BtoA, EpicSwordMerger.MERGE_USE_COUNT_BtoA_SAVENAME)
            .Key(ref pd.epicSwordMergeCount_AtoS, EpicSwordMerger.MERGE_USE_COUNT_AtoS_SAVENAME)
            .Key(ref pd.epicSwordMergeCount_StoS, EpicSwordMerger.MERGE_USE_COUNT_StoS_SAVENAME);
        // Zip pairs each slot's content with its key by position, up to the shorter list. On an
        // apply only the key of the pair is used: three saved entries fill the first three keys,
        // and a fourth slot's key is left alone.
        Since(1.03f).Each(ref pd.epicSwordQuickSlot, slots.quickSlot.Zip(slots.QUICK_SLOT_SAVENAME), slot => slot.First, slot => slot.Second)
            .Key(ref pd.epicSwordQuickSlotUseState, EpicSwordQuickSlot.QUICK_SLOT_USE_SAVENAME);
    }
}

/*
 * Maps player-versus-player progress to the save document: stat levels, ticket and battle counts,
 * two coins, season rewards and the epic sword. `Pvp` runs as one step of `Transfer`, and its
 * gates open in turn at 1.1, 1.12 and 1.15. A reach of 1.13 thus carries the first two chains and
 * leaves out the last.
 */
using Quilvane.Game.Pvp.Coins;
using Quilvane.Game.Pvp.Levels;
using Quilvane.Game.Pvp.Swords;

namespace Quilvane.Game.Online.Cloud;

internal sealed partial class SaveMap
{
    private void Pvp()
    {
        var (duel, honor) = (PvpDuelCoinManager.instance, PvpHonorCoinManager.instance);
        // The literal keys must stay as spelled, the capitals in `local_pvp_DRAW_count` included,
        // since progress already stored on devices is found by them.
        Since(1.1f).Each(ref pd.pvpLvStatLv, PvpLevelManager.instance.pvpLvStats, stat => stat.lv, stat => stat.lvSaveName)
            .Flag(ref pd.pvpUnlockState, "pvp_tutorial_state")
            .Key(ref pd.localPvp_TicketBuyCount, "local_pvp_ticket_buy_count")
            .Key(ref pd.localPvp_BattleCount, "local_pvp_battle_count")
            .Key(ref pd.localPvp_WinCount, "local_pvp_win_count")
            .Key(ref pd.localPvp_LoseCount, "local_pvp_lose_count")
            .Key(ref pd.localPvp_DrawCount, "local_pvp_DRAW_count")
            .Key(ref pd.localPvp_DodgeCount, "local_pvp_dodge_count");
        // The two coin balances go through `Live` with the manager's current value, while their
        // totals are named by key alone.
        Since(1.12f).Key(ref pd.duelCoinStat_Atk_Lv, duel.duelCoinStat_Atk.LV_SAVENAME)
            .Key(ref pd.duelCoinStat_Soul_Lv, duel.duelCoinStat_Soul.LV_SAVENAME)
            .Live(ref pd.duelCoin, duel.duelCoin, duel.DUEL_COIN_EA_SAVENAME)
            .Key(ref pd.duelCoinTotal, duel.DUEL_COIN_TOTAL_SAVENAME)
            .Key(ref pd.duelCoinDailyRewardGetCount, duel.DAILY_REWARD_GET_COUNT_SAVENAME)
            .Key(ref pd.duelCoinDailyRewardTotal, duel.DAILY_REWARD_GET_TOTAL_SAVENAME)
            .Live(ref pd.honorCoin, honor.honorCoin, honor.HONOR_COIN_EA_SAVENAME)
            .Key(ref pd.honorCoinTotal, honor.HONOR_COIN_TOTAL_SAVENAME)
            .Key(ref pd.pvpSeasonRewardCount, "pvp_season_reward_get_count")
            .Key(ref pd.pvpLastRewardScore, "pvp_season_reward_last_score")
            .Key(ref pd.pvpLastRewardRank, "pvp_season_reward_last_rank");
        Since(1.15f).Key(ref pd.pvpEpicSwordCurrentEquip, PvpEpicSwordManager.EQUIPED_PVP_EPICSWORD_SAVENAME)
            .Key(ref pd.pvpEpicSwordSkinChange, PvpEpicSwordManager.PVP_EPICSWORD_SKIN_CHANGE_SAVENAME)
            .Flag(ref pd.pvpStatForceReset, PvpLevelManager.PVP_LV_STAT_FORCE_RESET_SAVENAME);
    }
}

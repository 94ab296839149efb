/*
 * Maps dungeon progress and tickets between the document pd and the preference keys of the dungeon
 * managers. Dungeons takes one manager at a time, and the Gate that starts each chain decides
 * whether fields are filled, keys are written or fields are only marked. Since names the version
 * that added the fields, so an older document leaves those keys alone. Live values are arguments
 * and are evaluated in every mode, so the managers behind gm must exist even during an apply.
 */
using Quilvane.Game.Dungeons.Tower;

namespace Quilvane.Game.Online.Cloud;

internal sealed partial class SaveMap
{
    private void Dungeons()
    {
        Since(0.6f).Key(ref pd.dungeon_loop, gm.dungeon_mgr.dungeon_loop_savename);
        Since(0.62f).Key(ref pd.dungeon_auto_exit, gm.dungeon_mgr.auto_exit_savename);

        var rift = gm.rift_mgr;
        // On an apply, Live writes only the key; the manager's own field stays as it was.
        Base.Live(ref pd.highest_rift_stage, rift.highest_rift_stage, rift.highest_rift_stage_savename)
            .Live(ref pd.rfp, rift.rfp, rift.rfp_savename)
            .Live(ref pd.rift_ticket, rift.rift_ticket, rift.rift_ticket_savename)
            .Live(ref pd.rift_ticket_lv, rift.rift_ticket_lv, rift.rift_ticket_lv_savename);
        // With a gate of its own, a 0.5 document leaves this key as it is, rather than overwriting
        // it with the field's default.
        Since(0.57f).Live(ref pd.rift_stage, rift.rift_stage, rift.rift_stage_savename);

        var cave = gm.rp_dun_mgr;
        Base.Live(ref pd.highest_rp_dun_stage, cave.highest_rp_dun_lv, cave.highest_rp_dun_savename)
            .Live(ref pd.rp_dun_ticket, cave.rp_ticket, cave.rp_ticket_savename)
            .Live(ref pd.rp_dun_ticket_lv, cave.rp_ticket_lv, cave.rp_ticket_lv_savename);

        var hunt = gm.bhm;
        // Each bounty target names its own key, while badge levels use a prefix and the index,
        // ending in 0, 1 and so on. On an apply both lists stop at the shorter of document and
        // game.
        Since(0.25f).Key(ref pd.bounty_highest_lv, hunt.highest_lv_savename)
            .Key(ref pd.bounty_ticket_ea, hunt.ticket_savename)
            .Key(ref pd.bounty_ticket_lv, hunt.ticket_lv_savename)
            .Key(ref pd.bp, hunt.bp_savename)
            .Each(ref pd.bounty_mob_hp, hunt.bounty, target => Prefs.GetString(target.mob_hp_savename), target => target.mob_hp_savename)
            .Each(ref pd.bounty_badge_lv, hunt.store.badge.Select(badge => badge.badge_lv), hunt.store.badge_lv_savename);
        Since(0.38f).Key(ref pd.bounty_ticket_refill_count, hunt.refill_savename);

        var mine = gm.jd;
        Since(0.4f).Key(ref pd.jd_ticket, mine.jd_ticket_savename)
            .Key(ref pd.jd_ticket_max, mine.jd_ticket_max_savename)
            .Key(ref pd.jd_ticket_lv, mine.jd_ticket_lv_savename)
            .Key(ref pd.jd_ticket_refill_count, mine.refill_count_savename)
            .Key(ref pd.jd_pickaxe_lv, mine.pickaxe_lv_savename);
        Since(0.52f).Live(ref pd.jd_crawl_count, mine.dungeon_crawl_count, mine.crawl_count_savename)
            .Live(ref pd.jd_clear_count, mine.dungeon_boss_kill_count, mine.boss_kill_savename);

        var elements = gm.pet_dun;
        Since(0.44f).Live(ref pd.pet_ticket, elements.pet_ticket, elements.pet_ticket_savename)
            .Live(ref pd.pet_ticket_lv, elements.pet_ticket_lv, elements.pet_ticket_lv_savename)
            .Live(ref pd.pet_ticket_refill, elements.pet_ticket_refill, elements.pet_ticket_refill_savename);

        var tower = gm.towerDungeonMgr;
        Since(0.78f).Live(ref pd.towerDungeon_ticketCount, tower.towerDungeonTicketCount, TowerDungeonManager.TicketKey)
            .Live(ref pd.towerDungeon_ticketRefillCount, tower.ticketRefillCount, TowerDungeonManager.m_TOWER_DUNGEON_TICKET_REFILL_COUNT_SAVENAME)
            .Live(ref pd.towerDungeon_grade, tower.grade, TowerDungeonManager.GradeKey)
            .Live(ref pd.towerDungeon_highestFloor, tower.highestFloor, TowerDungeonManager.HighestFloorKey)
            .Key(ref pd.towerDungeon_enterCount, TowerDungeonManager.ENTER_COUNT_SAVENAME)
            .Key(ref pd.towerDungeon_clearCount, TowerDungeonManager.CLEAR_COUNT_SAVENAME)
            .Key(ref pd.towerDungeon_clearRewardCount, TowerDungeonManager.CLEAR_REWARD_GET_COUNT_SAVENAME)
            .Key(ref pd.towerDungeon_repeatRewardCount, TowerDungeonManager.REPEAT_REWARD_GET_COUNT_SAVENAME);

        var swords = gm.swordDungeonMgr;
        Since(0.94f).Key(ref pd.swordDungeonEnterCount, swords.ENTER_COUNT_SAVENAME)
            .Key(ref pd.swordDungeonClearCount, swords.CLEAR_COUNT_SAVENAME)
            .Key(ref pd.temp_epicSword_SwordDungeon_ClearCount, swords.TEMP_CLEAR_COUNT_SAVENAME);
        // The ticket needs a later version than the counts, so a 0.95 document restores the counts
        // and leaves the ticket key alone.
        Since(0.99f).Key(ref pd.swordDungeonTicket, swords.TICKET_EA_SAVENAME);

        var halloween = gm.dungeon_mgr.dungeons[SpawnManager.game_type.halloweenDungeon];
        // The ticket count is taken from the running dungeon but the number of entries from its
        // key, so entries not yet stored are not captured.
        Since(1.13f).Live(ref pd.halloweenDungeonTicket, halloween.ticket, halloween.ticket_ea_savename)
            .Key(ref pd.halloweenDungeonEnterCount, halloween.dungeon_enter_total_savename);
        Since(1.18f).Key(ref pd.winterDungeonTicket, gm.dungeon_mgr.dungeons[SpawnManager.game_type.winterDungeon].ticket_ea_savename);
    }
}

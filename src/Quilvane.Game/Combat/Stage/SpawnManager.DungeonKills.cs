using Quilvane.Game.Dungeons.Rift;
using Quilvane.Game.Growth.Cooking;

namespace Quilvane.Game.Combat.Stage;

// Outside the field a kill goes to the owner of the mode, and the next monster comes until the run has been paid.
public partial class SpawnManager
{
    private void CountDungeonKill()
    {
        switch (gt)
        {
            case game_type.rift:
                rift_kill_count++;
                if (rift_kill_count >= gm.rift_mgr.clear_num && !get_rift_reward)
                    ClearRift();
                GoOnUnless(get_rift_reward, Refresh_Rift);
                break;
            case game_type.rp_dungeon:
                gm.rp_dun_mgr.rp_dun_kill_count++;
                gm.rp_dun_mgr.Reward_Check();
                GoOnUnless(gm.rp_dun_mgr.rewarded, Refresh_rp_dungeon);
                break;
            case game_type.bounty_hunt:
                gm.bhm.Bounty_Target_Kill();
                break;
            case game_type.jewel_dungeon:
                gm.jd.img_gauge.FillAmount += 0.1f;
                gm.jd.Get_Reward();
                GoOnUnless(gm.jd.rewarded, Refresh_Jewel_Dungeon);
                break;
            case game_type.pet_dungeon:
                gm.pet_dun.img_gauge.FillAmount += 0.05f;
                gm.pet_dun.Get_Reward();
                GoOnUnless(gm.pet_dun.rewarded, Refresh_Pet_Dungeon);
                break;
            case game_type.food_dungeon:
                CountFoodDungeonKill();
                break;
            case game_type.town:
                SetUpNext(RefreshTownMonster);
                break;
            case game_type.tower:
                gm.towerDungeonMgr.killCount++;
                gm.towerDungeonMgr.CheckDungeonClear();
                GoOnUnless(gm.towerDungeonMgr.isRewarded, RefreshTowerDungeonMonster);
                break;
            case game_type.swordDungeon:
                CountSwordDungeonKill();
                break;
            case game_type.dungeon or game_type.raid or game_type.halloweenDungeon or game_type.winterDungeon:
                gm.dungeon_mgr.currentDungeon?.DieMonster();
                break;
        }
    }

    private void GoOnUnless(bool paid, Action setUp)
    {
        if (!paid)
            SetUpNext(setUp);
    }

    private void CountFoodDungeonKill()
    {
        var food = gm.food_mgr;
        food.kill_count++;
        ShowKillCount(food.kill_count, FoodManager.KillsPerRun);
        food.Get_Drop_Reward();
        if (food.is_rewarded)
            return;

        if (food.kill_count < FoodManager.KillsPerRun)
            SetUpNext(Refresh_Food_Dungeon);
        else
            food.Get_Clear_Reward();
    }

    private void CountSwordDungeonKill()
    {
        var dungeon = gm.swordDungeonMgr;
        dungeon.killCount++;
        dungeon.RefreshKillCount();
        if (dungeon.CheckDungeonClear())
            dungeon.GiveReward();
        else
            SetUpNext(RefreshSwordDungeonMonster);
    }

    private void ClearRift()
    {
        var (rift, dungeons) = (gm.rift_mgr, gm.dungeon_mgr);
        int reward = RiftDungeonManager.PayAt(rift.rift_stage);
        dungeons.EndRun();
        rift.Stop_Timer();
        rift.btn_rift_exit.Hide();
        gm.Effect_Get_Item("rfp", null);
        rift.win_rift_clear.Show();
        rift.txt_rift_stage_clear.Text = $"- {rift.rift_stage} -";
        rift.txt_rift_reward.Text = $"+{reward:N0}";
        rift.btn_next_stage.Shown = rift.rift_stage < rift.rift_stage_max;
        rift.rfp += reward;

        dungeons.CountClear();
        gm.qc.Add_Boss_Kill_Count();
        if (rift.rift_stage > rift.highest_rift_stage)
            Prefs.SetInt(rift.highest_rift_stage_savename, rift.rift_stage);

        get_rift_reward = true;
        dungeons.CheckAndRunDungeonLoop(rift.rift_ticket, rift.Enter_Rift_Dungeon);
    }
}

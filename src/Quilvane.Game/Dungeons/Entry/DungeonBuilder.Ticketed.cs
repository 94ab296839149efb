/*
 * Prepares the rift, the Relic Cave, the element dungeons and the seasonal ones. A Build method
 * sets the mode, panel and music, and its Start method sets the texts and first monsters. The
 * seasonal dungeons have only a Build, since SetMonster starts them through currentDungeon.
 */
using Quilvane.Game.Dungeons.Elements;
using Quilvane.Game.Dungeons.RelicPoints;
using Quilvane.Game.Dungeons.Rift;
using static Quilvane.Game.Combat.Stage.SpawnManager;

namespace Quilvane.Game.Dungeons.Entry;

// The rift, the Relic Cave, the element dungeons and the events' dungeons.
public partial class DungeonBuilder
{
    private void BuildRift(RiftDungeonManager rift)
    {
        BuildRun(game_type.rift, rift.obj_rift_ui);
        (gm.sm.rift_kill_count, gm.sm.get_rift_reward) = (0, false);
        rift.win_rift_fail.Hide();
        rift.win_rift_clear.Hide();
        rift.btn_rift_exit.Show();
        CheckBgmChange(Assets.Clip("Sounds/bgm_rift"));
    }

    private void StartRift(RiftDungeonManager rift, SpawnManager stage)
    {
        // Comes first, because the title below shows rift_stage.
        rift.LoadStage();
        rift.ShowFullClock();
        stage.txt_stage.Text = $"{gm.lm.rift} {rift.rift_stage}";
        stage.txt_killcount.Text = $"{stage.rift_kill_count} / {rift.clear_num}";
        stage.Refresh_Rift();
        // The timer is handed to the countdown and not started here, so it is the countdown that
        // sets it off.
        stage.StartCountdown(rift.Start_Rift_Timer);
    }

    private void BuildRelicCave(RpDungeonManager cave)
    {
        BuildRun(game_type.rp_dungeon, cave.obj_rp_dun_ui);
        cave.obj_rp_dun_end.Hide();
        CheckBgmChange(Assets.Clip("Sounds/bgm_rp_dun"));
    }

    private void StartRelicCave(RpDungeonManager cave, SpawnManager stage)
    {
        stage.txt_stage.Text = gm.lm.cave_of_essence;
        (cave.rp_dun_kill_count, cave.rewarded) = (0, false);
        stage.Dungeon_Battle_Start(stage.Refresh_rp_dungeon);
    }

    private void BuildElementDungeon(Pet_Dungeon dungeon)
    {
        BuildRun(game_type.pet_dungeon, dungeon.obj_dungeon_ui);
        // The result of the last run may still be open when a retry or the auto-loop leads
        // straight into the next.
        dungeon.win_clear.Hide();
        (dungeon.rewarded, dungeon.img_gauge.FillAmount) = (false, 0);
    }

    private void StartElementDungeon(Pet_Dungeon dungeon, SpawnManager stage)
    {
        stage.txt_stage.Text = gm.lm.elemental_rift;
        // Progress shows in the gauge instead. BuildRun and BuildOpenAir bring the count back for
        // the next mode.
        stage.txt_killcount.Hide();
        // Setting does nothing unless the mode is pet_dungeon, so BuildElementDungeon must have
        // run before.
        dungeon.Setting();
        stage.Dungeon_Battle_Start(stage.Refresh_Pet_Dungeon);
    }

    private void BuildSeasonal(game_type mode)
    {
        var hub = gm.dungeon_mgr;
        BuildRun(mode, null);
        // SetMonster starts whatever currentDungeon holds, so it must be set here, and
        // hub.dungeons needs an entry for the mode.
        hub.currentDungeon = hub.dungeons[mode];
        CheckBgmChange(hub.halloweenDungeonBgm);
    }
}

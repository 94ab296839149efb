/*
 * Takes the game into a play mode in two steps. BuildDungeon turns an index into gm.sm.gt and sets
 * up the interface, music and run state; SetMonster then reads gm.sm.gt and starts the fight for
 * it, so it must come second. Runs share BuildRun, which hides the field's icons, and the field
 * and the town share BuildOpenAir, which brings them back. Apart from the field, each known index
 * also resets the stored one.
 */
using Quilvane.Game.Dungeons.Bounty;
using Quilvane.Game.Dungeons.Elements;
using Quilvane.Game.Dungeons.Mine;
using Quilvane.Game.Dungeons.RelicPoints;
using Quilvane.Game.Dungeons.Rift;
using Quilvane.Game.Dungeons.Seasonal;
using Quilvane.Game.Dungeons.Swords;
using Quilvane.Game.Dungeons.Tower;
using Quilvane.Game.Growth.Cooking;
using Quilvane.Game.Pvp.Duel;
using static Quilvane.Game.Combat.Stage.SpawnManager;

namespace Quilvane.Game.Dungeons.Entry;

/// <summary>Turns the stored dungeon index into a play mode.</summary>
public sealed partial class DungeonBuilder : KestamBehaviour
{
    private const int FieldIndex = 0;

    /// <summary>Sets the play mode of the index, with its interface and music. An unknown index changes nothing.</summary>
    public void BuildDungeon(int index)
    {
        // The indexes are constants of the dungeons' own classes. A new dungeon needs its case
        // here and, for its monsters, one in SetMonster.
        switch (index)
        {
            case FieldIndex:
                BuildOpenAir(game_type.field);
                CheckBgmChange(Assets.Clip("Sounds/BGM"));
                // Returns past the write at the end, which would only store the field's own index.
                return;
            case RiftDungeonManager.DungeonIndex:
                BuildRift(gm.rift_mgr);
                break;
            case PvpBattleManager.DungeonIndex:
                BuildDuel();
                break;
            case RpDungeonManager.DungeonIndex:
                BuildRelicCave(gm.rp_dun_mgr);
                break;
            case Pet_Dungeon.game_type_num:
                BuildElementDungeon(gm.pet_dun);
                break;
            case HalloweenDungeon.DungeonIndex:
                BuildSeasonal(game_type.halloweenDungeon);
                break;
            case WinterDungeon.DungeonIndex:
                BuildSeasonal(game_type.winterDungeon);
                break;
            case FoodManager.DungeonIndex:
                BuildFoodDungeon(gm.food_mgr);
                break;
            case BountyHuntManager.DungeonIndex:
                BuildBountyHunt(gm.bhm);
                break;
            case JewelDungeon.game_type_num:
                BuildMine(gm.jd);
                break;
            case TowerDungeonManager.DUNGEON_NUMBER:
                BuildTower(gm.towerDungeonMgr);
                break;
            case SwordDungeonManager.DUNGEON_TYPE_NUMBER:
                BuildRun(game_type.swordDungeon, panel: null);
                CheckBgmChange(gm.swordDungeonMgr.dungeonBGM);
                break;
            case TownManager.DungeonIndex:
                // No music is chosen for the town here, so whatever is playing goes on.
                BuildOpenAir(game_type.town);
                break;
            default:
                // Leaves the stored index as it is too, since the write below is skipped.
                return;
        }

        // The next start of the game lands in the field.
        Prefs.SetInt(gm.gt_savename, FieldIndex);
    }

    /// <summary>Sets up the first monster of the current play mode.</summary>
    public void SetMonster()
    {
        var stage = gm.sm;
        stage.keeper.Hide();
        gm.swordDungeonMgr.keeper.Hide();
        // A duel has no monsters to bring back; in the other modes an earlier run may have left
        // them hidden.
        if (stage.gt != game_type.pvp)
            ShowMonsters();
        // Set before the switch, because starts such as StartBountyHunt read stage.mob.
        stage.mob = gm.player.mob;

        switch (stage.gt)
        {
            case game_type.field:
                stage.Dungeon_Battle_Start(stage.Refresh);
                break;
            case game_type.raid:
                gm.raid.Refresh_Raid_Monster();
                break;
            case game_type.rift:
                StartRift(gm.rift_mgr, stage);
                break;
            case game_type.pvp:
                (stage.txt_killcount.Text, stage.txt_stage.Text) = ("0 / 1", Texts.Pvp.Arena);
                break;
            case game_type.rp_dungeon:
                StartRelicCave(gm.rp_dun_mgr, stage);
                break;
            case game_type.pet_dungeon:
                StartElementDungeon(gm.pet_dun, stage);
                break;
            case game_type.halloweenDungeon or game_type.winterDungeon or game_type.dungeon:
                // BuildSeasonal sets currentDungeon for the two seasonal modes; with none set,
                // nothing starts.
                gm.dungeon_mgr.currentDungeon?.InitiateDungeon();
                break;
            case game_type.food_dungeon:
                StartFoodDungeon(gm.food_mgr, stage);
                break;
            case game_type.bounty_hunt:
                StartBountyHunt(stage);
                break;
            case game_type.jewel_dungeon:
                StartMine(stage);
                break;
            case game_type.tower:
                gm.towerDungeonMgr.DungeonSetting();
                gm.towerDungeonMgr.ReadyAndStart();
                break;
            case game_type.swordDungeon:
                gm.swordDungeonMgr.SettingDungeon();
                break;
            case game_type.town:
                gm.town.ShowName();
                stage.Dungeon_Battle_Start(stage.RefreshTownMonster);
                break;
        }
    }

    public void CheckBgmChange(AudioClip? targetMusic)
    {
        // A clip that is already set is not started again, so the music runs on between modes that
        // share it.
        if (gm.as_bgm.Clip != targetMusic)
            gm.as_bgm.Play(targetMusic);
    }

    /// <summary>
    /// Undoes what the runs hide, such as the icons, the kill count and the monsters. Whatever a
    /// new dungeon hides from the field's interface has to be shown again here.
    /// </summary>
    private void BuildOpenAir(game_type mode)
    {
        gm.sm.gt = mode;
        gm.mm.obj_icons.Show();
        gm.mm.obj_hide_icon.Show();
        gm.sm.txt_stage.Show();
        gm.sm.txt_killcount.Show();
        gm.mm.obj_monster_info.Show();
        gm.dungeon_mgr.btn_dungeon_loop.Hide();
        ShowMonsters();
        // Only the town sets its backdrop here; for the field current_world is left alone.
        if (mode == game_type.town)
            gm.bm.current_world = TownManager.Backdrop;
    }

    private void BuildDuel()
    {
        // A duel does not pass through BuildRun, so the icons are not hidden here. Its music is
        // the tower's clip.
        gm.sm.gt = game_type.pvp;
        PvpBattleGUI.instance.PrepareDuel();
        CheckBgmChange(gm.towerDungeonMgr.audioClipBgm);
    }

    /// <summary>
    /// The common start of a run. Clearing the gauge, the counts and the paid flag is left to the
    /// caller, and the panel is null for modes that have none to show here.
    /// </summary>
    private void BuildRun(game_type mode, Node? panel)
    {
        gm.sm.gt = mode;
        gm.mm.obj_icons.Hide();
        gm.mm.obj_hide_icon.Hide();
        panel?.Show();

        // The hub is in reach during a run, so this one may follow straight on one that hides the kills.
        gm.sm.txt_killcount.Show();
    }

    private void BuildFoodDungeon(FoodManager kitchen)
    {
        BuildRun(game_type.food_dungeon, kitchen.food_dungeon_ui);
        kitchen.win_dungeon_clear.Hide();
        (kitchen.is_rewarded, kitchen.kill_count) = (false, 0);

        // Has the haul saved to the cloud once the player is back in the field.
        Prefs.SetInt(gm.bhm.is_enter_savename, 1);
    }

    private void StartFoodDungeon(FoodManager kitchen, SpawnManager stage)
    {
        // Set again at the start, so that the count agrees with the "0" written in the next line.
        kitchen.kill_count = 0;
        stage.txt_killcount.Text = $"0 / {FoodManager.KillsPerRun}";
        stage.txt_stage.Text = kitchen.txt_dungeon_enter_count.Text;
        // A world is drawn at random for each start, and its index is also the backdrop's name:
        // world 3 gives "3". Both are set before the battle starts.
        stage.world = Rng.Range(0, stage.world_name.Length);
        gm.bm.current_world = $"{stage.world}";
        stage.Dungeon_Battle_Start(stage.Refresh_Food_Dungeon);
    }

    /// <summary>
    /// Bounty_Target_Escape hides the current monster's node, so without this the next mode would
    /// begin with it unseen.
    /// </summary>
    private void ShowMonsters()
    {
        gm.player.mob.Node.Show();
        gm.player.wait_mob.Node.Show();
    }
}

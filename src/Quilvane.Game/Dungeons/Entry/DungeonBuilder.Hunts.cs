/*
 * Prepares the bounty hunt, the stone mine and the tower. The Build methods set the mode and clear
 * what the last run left behind, and the Start methods, called from SetMonster, fill the stage
 * texts and set the fight going.
 */
using Quilvane.Game.Dungeons.Bounty;
using Quilvane.Game.Dungeons.Mine;
using Quilvane.Game.Dungeons.Tower;
using static Quilvane.Game.Combat.Stage.SpawnManager;

namespace Quilvane.Game.Dungeons.Entry;

// The bounty hunt, the stone mine and the tower.
public partial class DungeonBuilder
{
    private void BuildBountyHunt(BountyHuntManager hunt)
    {
        BuildRun(game_type.bounty_hunt, hunt.bounty_ui);
        hunt.win_over.Hide();
        (hunt.is_reward, hunt.bounty_time) = (false, hunt.bounty_time_origin);
        // The saving of wounds starts with the build, while the clock starts only through the
        // countdown in StartBountyHunt.
        hunt.Hp_Save_Start();
        Prefs.SetInt(hunt.is_enter_savename, 1);
    }

    private void StartBountyHunt(SpawnManager stage)
    {
        stage.txt_killcount.Text = "0 / 1";
        stage.Refresh_Bounty_Hunt();
        stage.txt_stage.Text = $"{stage.mob.mob_name} {gm.lm.nest}";
        stage.StartCountdown(gm.bhm.Bounty_Timer_Start);
    }

    private void BuildMine(JewelDungeon mine)
    {
        BuildRun(game_type.jewel_dungeon, mine.obj_dungeon_ui);
        // Cleared together: a gauge left full with rewarded unset would look like a finished,
        // unpaid run.
        mine.win_clear.Hide();
        (mine.img_gauge.FillAmount, mine.rewarded) = (0, false);

        // Counted in the store: a start of the game builds the mine before the mine has loaded.
        Prefs.Increment(mine.crawl_count_savename);
        mine.dungeon_crawl_count = Prefs.GetInt(mine.crawl_count_savename);
    }

    private void StartMine(SpawnManager stage)
    {
        stage.txt_stage.Text = gm.lm.ulti_stone_mine;
        stage.txt_killcount.Hide();
        stage.Dungeon_Battle_Start(stage.Refresh_Jewel_Dungeon);
    }

    private void BuildTower(TowerDungeonManager tower)
    {
        BuildRun(game_type.tower, tower.towerDungeonUi);
        // The flag is shared with the bounty hunt and the food dungeon, so its name does not limit
        // it to bounties.
        Prefs.SetInt(gm.bhm.is_enter_savename, 1);
        CheckBgmChange(tower.audioClipBgm);
    }
}

using static Quilvane.Game.Combat.Stage.SpawnManager;

namespace Quilvane.Game.Dungeons.Entry;

/// <summary>Turns the stored dungeon index into a play mode.</summary>
public sealed class DungeonBuilder : KestamBehaviour
{
    private const int FieldIndex = 0;

    /// <summary>Sets the play mode of the index, with its interface and music. An unknown index changes nothing.</summary>
    public void BuildDungeon(int index)
    {
        switch (index)
        {
            case FieldIndex:
                BuildOpenAir(game_type.field);
                CheckBgmChange(Assets.Clip("Sounds/BGM"));
                return;
            case TownManager.DungeonIndex:
                BuildOpenAir(game_type.town);
                break;
            default:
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
        gm.swordDungeonMgr.keeper?.Hide();
        ShowMonsters();
        stage.mob = gm.player.mob;

        switch (stage.gt)
        {
            case game_type.field:
                stage.Dungeon_Battle_Start(stage.Refresh);
                break;
            case game_type.town:
                gm.town.ShowName();
                stage.Dungeon_Battle_Start(stage.RefreshTownMonster);
                break;
        }
    }

    public void CheckBgmChange(AudioClip? targetMusic)
    {
        if (gm.as_bgm.Clip != targetMusic)
            gm.as_bgm.Play(targetMusic);
    }

    private void BuildOpenAir(game_type mode)
    {
        gm.sm.gt = mode;
        gm.mm.obj_icons.Show();
        gm.mm.obj_hide_icon.Show();
        gm.sm.txt_stage.Show();
        gm.sm.txt_killcount.Show();
        gm.mm.obj_monster_info.Show();
        ShowMonsters();
        if (mode == game_type.town)
            gm.bm.current_world = TownManager.Backdrop;
    }

    private void ShowMonsters()
    {
        gm.player.mob.Node.Show();
        gm.player.wait_mob.Node.Show();
    }
}

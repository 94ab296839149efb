using Quilvane.Game.Shell.Boot;
using Quilvane.Game.Shell.Ui.Screen;

namespace Quilvane.Game.Shell.Hub;

public partial class GameManager
{
    public void Reload_Scene()
    {
        Save_Soul();
        info.Save();
        daily_quest.Save_Count();
        LoadingSceneManager.LoadScene(SceneNames.Main);
    }

    /// <param name="index">0 letterbox, 1 full screen, 2 windowed.</param>
    public void Change_ScreenMode(int index)
    {
        Prefs.SetInt(ScreenFit.ModeKey, index);
        Reload_Scene();
    }

    public void MoveScene() => Runtime.Current.Scenes.Load(SceneNames.Main);

    /// <summary>Erases the save and returns to the title. The player is spared the opening and the tutorials.</summary>
    public void Clear_Data()
    {
        soul = 0;
        rm.rp = 0;
        FreezeScene();
        Prefs.DeleteAll();
        Prefs.SetInt("return_user", 1);
        Prefs.SetInt("sword_stat_tutorial", 1);
        Prefs.SetInt("magic_stone_tutorial", 1);
        Prefs.SetInt("rebirth_tutorial", 1);
        Prefs.SetInt("boss_failed", 10);
        Prefs.SetInt(om.sound_savename, 0);
        Runtime.Current.Scenes.Load(SceneNames.Title);
    }

    /// <summary>The scene lives until the next frame, and a kill or a timer in the rest of this one would store the old progress again.</summary>
    public void FreezeScene()
    {
        var scene = Node.Scene!;
        scene.Canvas.Hide();
        scene.World.Hide();
        scene.Managers.Hide();
    }
}

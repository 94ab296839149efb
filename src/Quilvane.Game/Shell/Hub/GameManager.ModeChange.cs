using Quilvane.Game.Pvp.Duel;

namespace Quilvane.Game.Shell.Hub;

public partial class GameManager
{
    public readonly Resetter resetter = new();

    /// <summary>Its first child swallows the pointer while the doors close.</summary>
    public Node win_loading_door;
    public Animator ani_loading_door_left;
    public Animator ani_loading_door_right;

    public bool AreDoorsClosing => win_loading_door.Children[0].Shown;

    /// <summary>Closes the doors, behind which the scene is reset to the mode that is stored under <see cref="gt_savename"/>.</summary>
    public void GoToMain()
    {
        if (sm.gt == SpawnManager.game_type.pvp)
            PvpBattleGUI.instance.OnModeChange();
        player.ps = player_state.stop;
        info.Save();
        daily_quest.Save_Count();

        // An opening that is still due would interrupt this closing, and the reset would never come.
        resetter.Cor_Current_Door_Action?.Stop();
        win_loading_door.Children[0].Show();
        MoveDoors("close");
    }

    public void MoveDoors(string trigger)
    {
        ani_loading_door_left.Trigger(trigger);
        ani_loading_door_right.Trigger(trigger);
    }
}

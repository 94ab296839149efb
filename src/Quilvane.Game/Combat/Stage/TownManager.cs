/*
 * Sends the player to the town by saving its index before the main scene is entered, and writes
 * the town's texts into the stage labels.
 */
namespace Quilvane.Game.Combat.Stage;

/// <summary>The town: a training ground whose monster never falls.</summary>
public class TownManager : KestamBehaviour
{
    /// <summary>
    /// Not the ordinal of game_type.town, which is 10.
    /// </summary>
    public const int DungeonIndex = 9;
    public const string Backdrop = "town";

    public static TownManager instance => Live.Get<TownManager>()!;

    public void GoToTown()
    {
        gm.player.ps = player_state.stop;
        Prefs.SetInt(gm.gt_savename, DungeonIndex);
        gm.GoToMain();
    }

    public void ShowName()
    {
        gm.sm.txt_stage.Text = Texts.UiField.TownName;
        gm.sm.txt_killcount.Text = Texts.UiField.TownHint;
    }

    protected override void OnCreate() => Live.Set(this);
}

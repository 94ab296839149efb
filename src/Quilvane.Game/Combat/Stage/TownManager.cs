namespace Quilvane.Game.Combat.Stage;

/// <summary>The town: a training ground whose monster never falls.</summary>
public class TownManager : KestamBehaviour
{
    public const int DungeonIndex = 9;

    public static TownManager instance => Live.Get<TownManager>()!;

    public void GoToTown()
    {
        gm.player.ps = player_state.stop;
        Prefs.SetInt(gm.gt_savename, DungeonIndex);
        gm.GoToMain();
    }

    /// <summary>Names the place and picks its backdrop, which the background then keeps.</summary>
    public void Arrive()
    {
        gm.sm.txt_stage.Text = Texts.UiField.TownName;
        gm.sm.txt_killcount.Text = Texts.UiField.TownHint;
        gm.bm.current_world = "town";
    }

    protected override void OnCreate() => Live.Set(this);
}

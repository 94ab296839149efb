namespace Quilvane.Game.Dungeons.Rift;

// The clock of a run. Its kills and its clear are counted by the stage loop.
public partial class RiftDungeonManager
{
    public const int Seconds = 100;
    private const float ClockStep = 0.1f;

    public float rift_time_origin;
    public float rift_time;
    public Routine? Cor_Current_Rift_Timer;

    public Node obj_rift_ui;
    public Node btn_rift_exit;
    public Label txt_rift_timer;
    public Image img_time_gauge;
    public Image img_kill_gauge;
    public Node win_rift_clear;
    public Label txt_rift_stage_clear;
    public Label txt_rift_reward;
    public Node btn_next_stage;
    public Node win_rift_fail;
    public Label txt_rift_stage_fail;

    // The hub stays in reach during a run. A stage picked then would be paid and recorded without having been fought.
    private bool IsRunOn => gm.sm.gt == SpawnManager.game_type.rift && !gm.dungeon_over && !win_rift_fail.Shown;

    public void ShowFullClock() => txt_rift_timer.Text = $"{Seconds:N1}";

    public void Start_Rift_Timer()
    {
        rift_time = rift_time_origin = Seconds;
        Cor_Current_Rift_Timer = Start(Cor_Rift_Timer());
    }

    public void Stop_Timer() => Cor_Current_Rift_Timer?.Stop();

    private IEnumerator<Wait> Cor_Rift_Timer()
    {
        do
        {
            yield return Wait.Seconds(ClockStep * gm.time_mult);
            rift_time -= ClockStep;
            txt_rift_timer.Text = $"{Math.Max(rift_time, 0):N1}";
            img_time_gauge.FillAmount = 1 - rift_time / rift_time_origin;
        }
        while (rift_time > 0);

        Fail();
    }

    private void Fail()
    {
        // Not idle: after a kill that would be followed by the next dash.
        gm.player.ps = player_state.stop;
        gm.player.mob.god = gm.player.wait_mob.god = true;
        win_rift_fail.Show();
        txt_rift_stage_fail.Text = $"- {rift_stage} -";

        var dungeons = gm.dungeon_mgr;
        if (!dungeons.dungeon_loop)
            return;

        if (rift_ticket > 0)
            dungeons.Wait_And_Enter(Enter_Rift_Dungeon);
        else
            dungeons.Wait_And_GotoMain(null);
    }
}

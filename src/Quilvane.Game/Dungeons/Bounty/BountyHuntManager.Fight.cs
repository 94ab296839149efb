/*
 * Runs one try at a bounty target on two routines: one drains bounty_time and calls the escape at
 * zero, the other stores the target's hit points at intervals. A kill and an escape both go
 * through EndFight, which halts the run and both routines, and then Pay, which sets is_reward so
 * that a later ending pays nothing. DungeonBuilder resets is_reward and bounty_time before the
 * next try.
 */
namespace Quilvane.Game.Dungeons.Bounty;

// One try: the clock, the saving of the target's wounds, and the pay.
public partial class BountyHuntManager
{
    private const int SavePeriod = 3;

    public readonly float bounty_time_origin = 30;
    public readonly float time_check_gap = 0.1f;

    public float bounty_time;

    /// <summary>This try has been paid.</summary>
    public bool is_reward;

    public Node bounty_ui;
    public Image img_time_gauge;
    public Node win_over;
    public Label txt_over_title;
    public Label txt_over_reward;

    private Routine? timer;
    private Routine? hpSaving;

    private Bounty_Data TargetRow => gm.ep.data_bounty[current_lv];

    public void Bounty_Start() => Bounty_Timer_Start();

    public void Bounty_Timer_Start()
    {
        Bounty_Timer_Stop();
        timer = Start(CountDown());
    }

    public void Bounty_Timer_Stop() => timer?.Stop();

    public void Hp_Save_Start()
    {
        Hp_Save_Stop();
        hpSaving = Start(SaveHp());
    }

    public void Hp_Save_Stop() => hpSaving?.Stop();

    public void Bounty_Target_Kill()
    {
        var cleared = GameEventType.ClearBounty0 + current_lv;
        if (cleared <= GameEventType.ClearBounty6)
            GameEventListener.Listen(cleared);

        EndFight();
        // Only a kill above the record moves it: target 2 killed with highest_lv at 1 stores 2,
        // and a repeat of target 0 changes nothing.
        if (highest_lv < current_lv)
            Prefs.SetInt(highest_lv_savename, ++highest_lv);

        if (!is_reward)
        {
            gm.qc.Add_Boss_Kill_Count();
            gm.dungeon_mgr.CountClear();
            Pay("succes!", TargetRow.bounty_join_reward + TargetRow.bounty_kill_reward);
        }

        // The stored hit points go back to the full value for the next try. EndFight has to come
        // first, or SaveHp could overwrite this with the dead target's hit points.
        Prefs.SetString(bounty[current_lv].mob_hp_savename, TargetRow.bounty_mob_hp);
    }

    /// <summary>The target keeps its last saved hit points, and so recovers from the blows since.</summary>
    public void Bounty_Target_Escape()
    {
        if (is_reward)
            return;

        EndFight();
        gm.player.mob.Node.Hide();
        Pay("failed...", TargetRow.bounty_join_reward);
    }

    private void EndFight()
    {
        gm.dungeon_mgr.HaltRun();
        Hp_Save_Stop();
        Bounty_Timer_Stop();
    }

    private void Pay(string title, int coins)
    {
        bp += coins;
        is_reward = true;
        (txt_over_title.Text, txt_over_reward.Text) = (title, $"x{coins:N0}");
        win_over.Show();
        gm.dungeon_mgr.CheckAndRunDungeonLoop(ticket, Enter_BountyHunt);
    }

    /// <summary>
    /// Steps of 0.1 from 30 make about 300 waits; after the first, the gauge stands at 29.9 / 30.
    /// </summary>
    private IEnumerator<Wait> CountDown()
    {
        do
        {
            yield return Wait.RealSeconds(time_check_gap);
            bounty_time -= time_check_gap;
            img_time_gauge.FillAmount = bounty_time / bounty_time_origin;
        }
        while (bounty_time > 0);

        Bounty_Target_Escape();
    }

    private IEnumerator<Wait> SaveHp()
    {
        while (true)
        {
            yield return Wait.Seconds(SavePeriod * gm.time_mult);
            Prefs.SetBig(bounty[current_lv].mob_hp_savename, gm.player.mob.hp);
        }
    }
}

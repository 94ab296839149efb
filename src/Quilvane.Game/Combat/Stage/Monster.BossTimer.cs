namespace Quilvane.Game.Combat.Stage;

// A boss on the highest stage flees when its time is up.
public partial class Monster
{
    private const int BaseBossSeconds = 10;
    private const float BossTimerStep = 0.1f;
    private const string FailuresKey = "boss_failed";
    private const string RebirthTutorialKey = "rebirth_tutorial";

    public float boss_time;
    public float boss_time_origin;
    public Routine? current_boss_timer;
    public Label txt_boss_time;

    public void Run_Boss_Timer()
    {
        boss_time = boss_time_origin = gm.arti_bosstime.arti_amount * gm.arti_bosstime.lv + BaseBossSeconds + gm.pm.stat_boss_time;
        ShowBossTime();
        txt_boss_time.Show();
        Resume_Boss_Timer();
    }

    public void Pause_Boss_Timer()
    {
        if (txt_boss_time.Shown)
            current_boss_timer?.Stop();
    }

    public void Resume_Boss_Timer()
    {
        if (!txt_boss_time.Shown)
            return;

        current_boss_timer?.Stop();
        current_boss_timer = Start(Cor_Boss_Timer());
    }

    /// <summary>The boss flees: a normal monster takes its place, and the training loop begins.</summary>
    public void SummonNormalMonster()
    {
        var stage = gm.sm;
        is_boss = named = false;
        stage.spawn_loop = true;
        stage.kill_count = 1;
        txt_boss_time.Hide();
        stage.mob = this;
        stage.Refresh();
    }

    public void CheckBossFailTutorial()
    {
        if (!Prefs.HasKey(FailuresKey))
        {
            TellThenOpen(gm.ep.dialog_swordsmanship, gm.mm.win_stat);
            Prefs.SetInt(FailuresKey, 1);
            return;
        }

        int failures = Prefs.GetInt(FailuresKey) + 1;
        Prefs.SetInt(FailuresKey, failures);
        if (failures == 3)
        {
            TellThenOpen(gm.ep.dialog_quilvanelv, gm.mm.win_sword);
        }
        else if (failures >= 5 && gm.sm.monster_lv >= 20 && !Prefs.HasKey(RebirthTutorialKey))
        {
            gm.dm.Start_Event(gm.ep.dialog_rebirth, gm.rebirth_mgr.Open);
            Prefs.SetInt(RebirthTutorialKey, 1);
            gm.mm.btn_rebirth.Show();
        }
    }

    private IEnumerator<Wait> Cor_Boss_Timer()
    {
        do
        {
            yield return Wait.Seconds(BossTimerStep * gm.time_mult);
            if (!gm.sm.IsField)
                yield break;

            if (!is_boss)
            {
                txt_boss_time.Hide();
                yield break;
            }

            boss_time -= BossTimerStep;
            ShowBossTime();
        }
        while (boss_time > 0);

        gm.sm.DismissKeeper(this);
        gm.mm.Pop_Message(gm.lm.boss_fled);
        SummonNormalMonster();
        CheckBossFailTutorial();
    }

    private void ShowBossTime() => txt_boss_time.Text = $"{boss_time:N1}";

    private void TellThenOpen(List<Dialog_Character> story, Node window)
    {
        gm.mm.current_window = window;
        gm.dm.Start_Event(story, gm.mm.Open_Window);
    }
}

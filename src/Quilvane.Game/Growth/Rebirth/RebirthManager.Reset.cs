using Quilvane.Game.LiveOps.Quests;

namespace Quilvane.Game.Growth.Rebirth;

// The rebirth itself: the fade, the payment and the reset.
public sealed partial class RebirthManager
{
    private const float FadeStep = 0.05f;
    private const double FadeStepSeconds = 0.05;

    /// <summary>Fades in before the reset. Building the next play mode hides it.</summary>
    public Image img_cover;

    /// <summary>Set from the start of the fade until the reset has been written.</summary>
    public bool rebirth_active;
    public float start_stage;

    public void Do_Rebirth()
    {
        if (CheckStage())
            BeginFade(Rebirth);
    }

    public void Do_Rebirthx2()
    {
        if (CheckStage() && gm.ruby >= x2cost)
            BeginFade(Rebirthx2);
    }

    public IEnumerator<Wait> Cor_Cover(Action callback)
    {
        do
        {
            img_cover.Color = img_cover.Color.WithAlpha(img_cover.Color.A + FadeStep);
            yield return Wait.Seconds(FadeStepSeconds);
        }
        while (img_cover.Color.A < 1);

        callback();
    }

    public void Rebirth() => Pay(rewards: 1, rubies: 0);

    public void Rebirthx2() => Pay(rewards: 2, rubies: x2cost);

    /// <summary>Writes the keys of the new run. The in-place reset then reloads their owners.</summary>
    public void Format()
    {
        gm.info.Save();
        gm.st_autosoul.Stop_Auto_Soul();
        Prefs.SetInt(gm.st_swordsmanship.savename, KeptSwordsmanshipLevel());
        Prefs.SetInt("spawn_loop", 0);
        Prefs.SetInt("kill_count", 1);
        Prefs.SetInt(gm.st_autosoul.savename, 0);
        gm.daily_quest.count[(int)daily_quest_type.rebirth]++;
        gm.qm.rebirth_count++;
        gm.stage_point_mgr.SpendBoost();
        gm.perkSuperMgr.current_perk_mgr.Off_Perk();

        gm.soul = 0;
        gm.Save_Soul();
        gm.Refresh_Soul();
        Prefs.SetInt("monster_lv", CountStartStage());
        ReturnToField();
    }

    /// <summary>The stage at which the next run starts. The shares are summed as 32-bit floats, and only the sum is cut.</summary>
    public int CountStartStage()
    {
        start_stage = 0;
        if (gm.arti_understagepowerup.lv >= 1)
            start_stage += PercentOf(gm.arti_understagepowerup.lv, Stage);
        if (gm.arti_stage_skip.lv >= 1)
            start_stage += PercentOf(gm.arti_stage_skip.arti_percent, Stage);
        if (gm.pm.stat_rebirth_stage > 0)
            start_stage += PercentOf(gm.pm.stat_rebirth_stage, Stage);
        return (int)start_stage;
    }

    private static float PercentOf(float percent, float whole) => percent * 0.01f * whole;

    private int KeptSwordsmanshipLevel()
    {
        int percent = (int)Math.Max(gm.pm.stat_rebirth_swordsmanship_lv, 0)
            + (int)StatValidater.Instance.GetValidatedResult(StatType.Field_Rebirth_Swordsmanship_Lv, 0f);
        return (int)Math.Max(PercentOf(percent, gm.st_swordsmanship.lv), 1);
    }

    private void BeginFade(Action pay)
    {
        EscapeKeyHandler.instance.isOn = false;
        rebirth_active = true;
        gm.player.ps = player_state.stop;
        EscapeKeyHandler.Close(obj_window);
        img_cover.Color = Color.White.WithAlpha(0);
        img_cover.Show();
        Start(Cor_Cover(pay));
        gm.player.mob.god = true;
        gm.player.wait_mob.god = true;

        // A boss that fled behind the closing doors would start the new run in the training loop.
        gm.player.mob.Pause_Boss_Timer();
        gm.player.mob.txt_boss_time.Hide();
    }

    private void Pay(int rewards, int rubies)
    {
        if (Stage < rebirth_min_lv || gm.ruby < rubies)
        {
            // The run goes on as it was, but the cover and the stop have to be lifted.
            if (rebirth_active)
                ReturnToField();
            return;
        }

        gm.ruby -= rubies;
        gm.rm.rp += CountReward() * rewards;
        gm.rm.Save_Rp();
        gm.stage_point_mgr.Get_Reward();
        rebirth_count++;
        Prefs.SetInt(CountKey, rebirth_count);
        Format();
    }

    private void ReturnToField()
    {
        rebirth_active = false;
        EscapeKeyHandler.instance.isOn = true;
        gm.GoToMain();
    }
}

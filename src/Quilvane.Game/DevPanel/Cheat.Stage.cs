/*
 * Moves the player between stages, weakens or kills the monster, and speeds up or automates play.
 * Stage jumps go through JumpTo, which keeps the live stage, the saved one and the record in step.
 * Monster commands go through Foe and do nothing when it is null. Auto_Play starts a routine that
 * runs PlayByItself until the flag is cleared or the routine is stopped.
 */
using Quilvane.Game.Stats.Potions;

namespace Quilvane.Game.DevPanel;

// The stage, the monster, and the pace of play.
public sealed partial class Cheat
{
    public Label txt_stage_jump;
    public int stage_jump_amount = 1;
    public bool is_killer;
    public bool fast_time;
    public bool auto_play_state;
    public Routine? Cor_Current_Auto_Play;

    public int kill_count { get; set; }

    /// <summary>None while nothing is being fought: a monster that dies twice, or after its run is over, would pay again.</summary>
    private Monster? Foe => gm.player.ps is player_state.idle or player_state.stop || gm.sm.gt == SpawnManager.game_type.pvp || gm.mob.hp.Sign <= 0 ? null : gm.mob;

    public void ClearStage()
    {
        Prefs.SetInt(gm.sm.highestStage_savename, 0);
        Prefs.SetInt(gm.sm.currentStage_savename, 0);
        gm.GoToMain();
    }

    public void Stage_Jump_Change()
    {
        stage_jump_amount = NextStep(stage_jump_amount);
        txt_stage_jump.Text = $"스테이지 +{stage_jump_amount}";
    }

    public void Cheat_Stage_Jump() => JumpTo(gm.sm.monster_lv + stage_jump_amount);

    public void Jump_Highest_Stage() => JumpTo(gm.sm.highest_lv);

    public void Get_All_KingsReward() =>
        Prefs.SetInt(gm.king_reward.HIGHEST_REWARDED_STAGE_SAVENAME, gm.king_reward.highestRewardedStage = gm.sm.monster_lv_max);

    public void Cheat_Mob_Hp() => Foe?.hp = 0;

    /// <summary>
    /// Divides before it multiplies, so the remainder is lost: 1005 becomes 800, and anything below
    /// 10 becomes 0.
    /// </summary>
    public void Cheat_Mob_Hp_20() => Foe?.hp = gm.mob.hp / 10 * 8;

    public void Killer()
    {
        is_killer = !is_killer;
        gm.Count_Attack_Power();
    }

    public void Start_Dash_Time_Test()
    {
        gm.sm.spawn_loop = true;
        kill_count = 0;
        // Killer is a toggle, so calling it while the flag is on would switch it off.
        if (!is_killer)
            Killer();

        // A timer left from the last test would count every second twice.
        gm.sm.Stop_Dev_Time();
        gm.sm.Start_Dev_Time();
    }

    public void Cheat_Changealbe() => gm.raid.Go_To_Raid();

    public void Time_x10()
    {
        fast_time = !fast_time;
        GameTime.Speed = fast_time ? 10 : 1;
    }

    public void Auto_Play()
    {
        // Runs before the flag flips, so the potions are refilled on switching off as well.
        foreach (var potion in new Buff[] { gm.buff_pwup, gm.buff_tm100, gm.buff_atkspeed })
            potion.ea = 999;

        auto_play_state = !auto_play_state;
        if (auto_play_state)
        {
            Cor_Current_Auto_Play = Start(PlayByItself());
            gm.am.is_click = true;
        }
        else
        {
            // Ends the routine at once instead of leaving it to notice the flag after its current
            // wait.
            Cor_Current_Auto_Play?.Stop();
        }
    }

    private void JumpTo(int stage)
    {
        var sm = gm.sm;
        sm.monster_lv = stage;
        Prefs.SetInt(sm.currentStage_savename, sm.monster_lv);
        // The record moves up but not down. With a record of 300, a jump to 305 stores 305 twice,
        // while a jump to 100 leaves 300 in place.
        if (sm.monster_lv > sm.highest_lv)
            Prefs.SetInt(sm.highestStage_savename, sm.highest_lv = sm.monster_lv);

        // These read the stage set above, so they have to come after the assignment.
        sm.Refresh();
        sm.Count_World();
        gm.bm.Load_Background();
    }

    private IEnumerator<Wait> PlayByItself()
    {
        while (auto_play_state)
        {
            gm.buff_atkspeed.Use();
            gm.buff_tm100.Use();
            if (gm.mob.is_boss)
                gm.skill_mgr.Do_Skill();
            // Buys once the souls cover the next level's cost, then lets LvUp_Max spend on.
            if (gm.soul >= gm.st_swordsmanship.lvup_cost)
                gm.st_swordsmanship.LvUp_Max();
            if (gm.swm.CanUpgrade)
                gm.swm.Upgrade_Sword();
            if (gm.sm.gt == SpawnManager.game_type.rp_dungeon)
                gm.skill_mgr.Do_Skill();
            // Hands control back between passes; without it the loop would hold up the game while
            // the flag is on.
            yield return Wait.Seconds(1);
        }
    }
}

using Quilvane.Game.EpicSwords.Perks;
using Quilvane.Game.LiveOps.Events;
using Quilvane.Game.LiveOps.Quests;

namespace Quilvane.Game.Combat.Stage;

// What a kill leads to: in every mode, and in the field.
public partial class SpawnManager
{
    private const int DeadSounds = 3;
    private const int BossExp = 100;

    /// <summary>The last pick of a death sound.</summary>
    public int a, b, c;

    /// <summary>Runs before the two monsters swap, so the player's current monster is still the dead one.</summary>
    public void Mob_Dead()
    {
        if (IsField)
            CountFieldKill();
        else
            CountDungeonKill();

        gm.daily_quest.count[(int)daily_quest_type.mob_kill]++;
        gm.qc.Add_Mob_Kill_Count();
        gm.qm.mob_count++;
        gm.info.total_mob_kill++;
        PlaySoundEffectDead();
        gm.mob.obj_monster_info.Hide();
    }

    public void PlaySoundEffectDead()
    {
        a = b = c = Rng.IndexOtherThan(b, DeadSounds);
        gm.as_dead[c].Play(Assets.Clip("Sounds/Dead_" + c));
    }

    private void CountFieldKill()
    {
        change_world = false;
        if (!spawn_loop)
            kill_count += RollMonsterSkip() ? 2 : 1;

        if (gm.player.mob.is_boss)
            ClearStage();

        SetUpNext(Refresh);
        if (!gm.rebirth_mgr.rebirth_active)
        {
            gm.Count_Drop_Soul();
            gm.soul += gm.drop_soul;
        }

        gm.rebirth_mgr.RefreshInfo();
    }

    private bool RollMonsterSkip()
    {
        float draw = Rng.Range(0f, 100f);
        gm.Count_Monster_Skip_Chance();
        if (draw > gm.monster_skip_chance)
            return false;

        GameEventListener.Listen(GameEventType.OnMonsterSkip);
        return true;
    }

    private void ClearStage()
    {
        EventHub.instance.BossKill();
        DismissKeeper(gm.player.mob);
        gm.perkSuperMgr.Add_exp();
        if (highest_lv >= gm.expCutLine && Rng.Range(0, 100) >= 50)
        {
            gm.exp += BossExp;
            gm.Effect_Get_Item("exp", null);
        }

        AdvanceStage();
        if (monster_lv < highest_lv - 1 && gm.stage_jump_chance > 0 && gm.stage_jump_chance >= Rng.Range(0, 100))
        {
            AdvanceStage();
            GameEventDetector.Instance.OnEventInvoke(GameEventType.OnStageJump);
            GameEventListener.Listen(GameEventType.OnStageJump);
        }

        Prefs.SetInt(currentStage_savename, monster_lv);
        CountClearedStage();
        kill_count = 1;
        if (monster_lv > highest_lv)
            SetNewRecord();

        if (change_world)
            ChangeWorld();
        else
            ShowStage();

        EventSuperManager.instance.CheckAddEventPoint(EventPointGetType.bossKill);
    }

    private void AdvanceStage()
    {
        CheckWorldThemeChange();
        monster_lv++;
    }

    private void CountClearedStage()
    {
        gm.info.total_boss_kill++;
        gm.info.total_stage++;
        gm.daily_quest.count[(int)daily_quest_type.stage_clear]++;
        gm.qc.Add_Clear_Stage_Count();
        gm.daily_quest.count[(int)daily_quest_type.boss_kill]++;
        gm.qc.Add_Boss_Kill_Count();
        gm.qm.boss_count++;
    }

    private void SetNewRecord()
    {
        highest_lv = monster_lv;
        Prefs.SetInt(highestStage_savename, highest_lv);
        ShowHighestStage();
        if (gm.qc.win_quest.Shown)
            gm.qc.Open_Window();

        if ((monster_lv - 1) % StagesPerWorld == 0)
            gm.king_reward.CheckKingsReward();

        UnlockContents.instance.CheckUnlockContents(monster_lv);
    }

    private void SetUpNext(Action setUp)
    {
        mob = gm.player.wait_mob;
        setUp();
    }
}

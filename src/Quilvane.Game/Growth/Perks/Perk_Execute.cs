/*
 * Switches the execute state and its stronger final state on and off, and has the critical damage
 * recounted at each switch. There are two ways in: Check_Execute compares the monster's share of
 * hit points with the thresholds, and Active_Execute_With_Time_Limit starts a countdown after a
 * skill whatever the hit points are. Both end in Active_Execute, whose flag keeps a second start
 * from doing anything. Disable_Execute clears both states together.
 */
using Quilvane.Game.Helpers.Roster;
using Quilvane.Game.Stats.ActiveEffects;

namespace Quilvane.Game.Growth.Perks;

/// <summary>Hits harder while the monster is badly wounded, and for a moment after a skill.</summary>
public sealed class Perk_Execute() : PerkManager(EPerkType.Execute, feeds: new()
{
    [Core] = ECountStatType.CritAtkPower,
    [FinalExecute] = ECountStatType.CritAtkPower,
})
{
    public const float DEFAULT_EXECUTE_ACTIVE_PERCENT = 25;
    public const int SkillBonus = 3;

    private const int StartedBySkills = 1;
    private const int HigherThreshold = 2;
    private const int BossTime = 4;
    private const int FinalExecute = 5;

    private const float HunterPercent = 10;
    private const float FinalThreshold = 0.1f;
    private const float Tick = 0.1f;
    public static readonly Vec2 ShoutOffset = new(-3, -2.45);

    public bool is_execute_avtive;
    public bool is_final_execute_active;

    /// <summary>The current boss has had its extra time.</summary>
    public bool is_add_boss_time_active;
    public float execute_time_cur;

    public Node eff_execute;
    public Node eff_final_execute;
    public Node eff_perk_3_skill;
    public Node eff_perk_4_shout;

    private Routine? countdown;

    private float HpShare => gm.player.mob.hp_percent;

    // Percentages are added up, then turned into a share to match hp_percent: 25, 5 from the sub
    // perk and 10 from the helper give 0.4.
    private float Threshold
    {
        get
        {
            float helper = gm.range_helper_mgr.IsPerk1_On(Helper_Class.hunter) ? HunterPercent : 0;
            return (FloatAmount(HigherThreshold) + DEFAULT_EXECUTE_ACTIVE_PERCENT + helper) / 100;
        }
    }

    public override void Equip_Perk()
    {
        // Clears what is left of an earlier state, then judges the present monster afresh.
        Disable_Execute();
        Check_Execute();
    }

    public override void Off_Perk() => Disable_Execute();

    /// <summary>After every change of the monster's hit points.</summary>
    public void Check_Execute()
    {
        if (!gm.first_count)
            return;

        if (Counts(Core) && !is_execute_avtive && HpShare <= Threshold)
            Active_Execute();
        // No else: a heavy blow that takes the monster from above both thresholds to under a tenth
        // starts both states in one call.
        if (Counts(FinalExecute) && HpShare <= FinalThreshold)
            Active_Fianl_Execute();
    }

    public void Active_Execute()
    {
        // A monster with no hit points left starts nothing.
        if (is_execute_avtive || HpShare <= 0)
            return;

        // The flag goes up before the recount, so that the recount can already see the state.
        is_execute_avtive = true;
        gm.Count_Critical_Damage_Atk();
        GiveBossTime();
        eff_execute.Show();
        ShowMark(EInstantStatType.perk_execute, true);
        gm.Play_SoundEff("perk_execute");
        eff_perk_3_skill.Shown = Counts(SkillBonus);
        gm.ChangeSwordLineColor(Color.Red);
    }

    public void Active_Fianl_Execute()
    {
        if (is_final_execute_active || HpShare <= 0)
            return;

        is_final_execute_active = true;
        gm.Count_Critical_Damage_Atk();
        eff_final_execute.Show();
        gm.Play_SoundEff("perk_final_execute");
    }

    public void Disable_Execute()
    {
        if (!is_execute_avtive)
            return;

        is_execute_avtive = is_final_execute_active = false;
        gm.Count_Critical_Damage_Atk();
        eff_execute.Hide();
        eff_final_execute.Hide();
        eff_perk_3_skill.Hide();
        // This also ends a running CountDown: its next tick takes the time below zero and leaves
        // the loop.
        execute_time_cur = 0;
        ShowMark(EInstantStatType.perk_execute, false);
        gm.ChangeSwordLineColor(Color.White);
    }

    /// <summary>After every skill.</summary>
    public void Active_Execute_With_Time_Limit()
    {
        if (!Counts(StartedBySkills))
            return;

        if (is_execute_avtive)
        {
            // Lengthens a running countdown rather than starting another: 1.5 seconds left and an
            // amount of 3 make 4.5.
            execute_time_cur += FloatAmount(StartedBySkills);
            return;
        }

        // Two countdowns at once would both subtract from execute_time_cur, and the time would run
        // twice as fast.
        countdown?.Stop();
        countdown = Start(CountDown());
    }

    private void GiveBossTime()
    {
        var boss = gm.player.mob;
        // Needs a boss whose timer is on show, and gives the time once. Nothing in this class
        // lowers the flag again.
        if (!Counts(BossTime) || is_add_boss_time_active || !boss.txt_boss_time.Shown)
            return;

        boss.boss_time += FloatAmount(BossTime);
        ReplayNearPlayer(eff_perk_4_shout, ShoutOffset);
        is_add_boss_time_active = true;
    }

    private IEnumerator<Wait> CountDown()
    {
        Active_Execute();
        // Set rather than added, so time left from before does not count.
        execute_time_cur = FloatAmount(StartedBySkills);
        do
        {
            yield return Wait.RealSeconds(Tick);
            ShowTime(EInstantStatType.perk_execute, execute_time_cur);
            execute_time_cur -= Tick;
        }
        while (execute_time_cur > 0);

        execute_time_cur = 0;
        ShowTime(EInstantStatType.perk_execute, 0);
        // The check after the switch-off matters: if the monster is under the threshold by now,
        // the state comes straight back, this time without a limit.
        Disable_Execute();
        Check_Execute();
    }
}

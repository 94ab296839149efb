/*
 * Drives the game speed and the values that depend on it through SetFast, which runs on switching,
 * pausing and resuming. Refill counts the duration into run_time, and the gauge is measured
 * against that through FullDuration, not against time_origin, which keeps the bare 60. The flag
 * and the time left are saved so that OnCreate can resume a run.
 */
using Quilvane.Game.Stats.ActiveEffects;

namespace Quilvane.Game.Stats.Potions;

/// <summary>Doubles the game speed. It goes on after a restart.</summary>
public sealed class Buff_Time100() : Buff("potion_time_ea", Resourse_Type.potion_time, EInstantStatType.potion_time, price: 20)
{
    private const float ACTIVE_TIME_ORIGINAL = 60;

    public readonly string on_state_savename = "potion_time_on";
    public readonly string time_savename = "potion_time_left";

    /// <summary>The full duration, with its bonuses.</summary>
    public float run_time;
    public Node eff_wind = null!;

    protected override string Word => gm.lm.time_potion;

    protected override float FullDuration => run_time;

    public override void ActivePotion()
    {
        // Runs with the time_left it finds, as Refill is not called; with none left, the run ends
        // after the first step.
        if (!is_on)
            Run();
    }

    public void Count_RunTime()
    {
        time_origin = ACTIVE_TIME_ORIGINAL;
        // A stat of 50 gives 60 + 30 = 90 seconds before validation, and a negative stat counts as
        // zero.
        float bonus = time_origin * Math.Max(gm.pm.stat_speed_potion_time, 0) * 0.01f;
        run_time = Validated(StatType.Field_Speed_Potion_Time, time_origin + bonus);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LoadStock();
        if (Prefs.GetInt(on_state_savename) != 1)
            return;

        time_left = Prefs.GetFloat(time_savename);
        Run();
    }

    /// <summary>
    /// Sets run_time without touching time_left, so a resumed run keeps its remaining time.
    /// </summary>
    protected override void OnFirstFrame() => Count_RunTime();

    // The game speed outlives the scene, and the next one may start without the potion.
    protected override void OnDestroy()
    {
        if (is_on)
            GameTime.Speed = 1;
    }

    protected override void Refill()
    {
        Count_RunTime();
        time_left = run_time;
    }

    protected override void SwitchEffect(bool on)
    {
        Prefs.SetFlag(on_state_savename, on);
        SaveTimeLeft();
        SetFast(on);
    }

    protected override void OnPauseChanged() => SetFast(!pause);

    protected override void OnTick() => SaveTimeLeft();

    private void SaveTimeLeft() => Prefs.SetFloat(time_savename, time_left);

    private void SetFast(bool fast)
    {
        int speed = fast ? 2 : 1;
        GameTime.Speed = speed;
        gm.time_mult = speed;
        // At speed 2 the loading doors' animators get 0.5, which cancels the doubling.
        gm.ani_speed = 1f / speed;
        gm.player.time_speed = 0.06f * speed;
        gm.player.bg_move_repeat = 3 * speed;
        eff_wind.Shown = fast;
        gm.ani_loading_door_left.SetFloat("speed_mult", gm.ani_speed);
        gm.ani_loading_door_right.SetFloat("speed_mult", gm.ani_speed);
    }
}

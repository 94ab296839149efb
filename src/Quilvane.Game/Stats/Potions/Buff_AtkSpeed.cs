/*
 * Adds a tapping loop and a saved on-state to the base countdown. SwitchEffect starts or stops Tap
 * and stores the flag and the time left, and OnTick stores the time again at each step. OnCreate
 * reads both and resumes the run.
 */
using Quilvane.Game.Stats.ActiveEffects;

namespace Quilvane.Game.Stats.Potions;

/// <summary>Taps twenty times a second while auto attack is on. It goes on after a restart.</summary>
public sealed class Buff_AtkSpeed() : Buff("potion_atk_speed_ea", Resourse_Type.potion_atk_speed, EInstantStatType.potion_auto, price: 30)
{
    private const float ACTIVE_TIME_ORIGINAL = 180;
    private const float TapGap = 0.05f;

    public readonly string on_state_savename = "potion_atk_speed_on";
    public readonly string left_time_savename = "potion_atk_speed_left";

    private Routine? atk;

    protected override string Word => gm.lm.berserker_potion;

    public void Count_Active_Time() => time_left = time_origin = Validated(StatType.Field_AtkSpd_Potion_Time, ACTIVE_TIME_ORIGINAL);

    protected override void OnCreate()
    {
        base.OnCreate();
        ea = Prefs.LoadInt(save_name, 1);
        if (Prefs.GetInt(on_state_savename) != 1)
            return;

        // Count_Active_Time sets time_left to the full duration as well, so the saved time must be
        // read after it, and before Run, which saves time_left again.
        Count_Active_Time();
        time_left = Prefs.GetFloat(left_time_savename);
        Run();
    }

    protected override void Refill() => Count_Active_Time();

    protected override void SwitchEffect(bool on)
    {
        Prefs.SetFlag(on_state_savename, on);
        SaveTimeLeft();
        atk?.Stop();
        atk = on ? Start(Tap()) : null;
    }

    protected override void OnTick() => SaveTimeLeft();

    private void SaveTimeLeft() => Prefs.SetFloat(left_time_savename, time_left);

    private IEnumerator<Wait> Tap()
    {
        while (true)
        {
            // At double speed time_mult is 2 and the wait grows to 0.1 game seconds, which keeps
            // the pace in real time.
            yield return Wait.Seconds(TapGap * gm.time_mult);
            if (gm.tgl_auto_atk.IsOn)
                gm.OneClick();
        }
    }
}

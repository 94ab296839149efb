/*
 * Switches the hub between play and the sleep screen. Whether the main canvas is shown is the one
 * record of the state: the button's toggle and the stage text both test it. SleepScreen builds the
 * nodes used here and wires the button and the slider to these methods.
 */
namespace Quilvane.Game.Shell.Hub;

public partial class MainManager
{
    public Node obj_sleep_screen;
    public Label txt_sleep_stage;
    public Slider slider_SleepModeUnlock;
    public Button_Over sleepModeButtonOver;

    public void Active_Sleep_Move()
    {
        if (obj_main_canvas.Shown)
            FallAsleep();
        else
            WakeUp();
    }

    /// <summary>Wakes once the slider has reached its end.</summary>
    public void DisableSleepMode()
    {
        if (slider_SleepModeUnlock.Value < 1)
            return;

        WakeUp();
        gm.Play_SoundEff("click");
    }

    public void SleepModeSliderInitiate() => slider_SleepModeUnlock.Value = 0;

    public void Refresh_Sleep_Stage()
    {
        if (obj_main_canvas.Shown)
            return;

        string stage = $"{gm.lm.stage} {gm.sm.monster_lv}";
        txt_sleep_stage.Text = gm.sm.spawn_loop ? $"{stage} {gm.lm.training}" : stage;
    }

    private void FallAsleep()
    {
        // The canvas must be hidden before Refresh_Sleep_Stage, which returns early while it is
        // shown and would leave an old stage on the screen.
        obj_main_canvas.Hide();
        obj_sleep_screen.Show();
        gm.rubyfly.Disable();
        gm.bm.Disable_Bg_Wall();
        Refresh_Sleep_Stage();
        eff_lightpop.Hide();
        eff_light_pop.Hide();
        gm.melee_helper_mgr.eff_lvup.Hide();
        EscapeKeyHandler.instance.RemoveLastEscDel();
        EscapeKeyHandler.instance.isOn = false;
        // The last waking left the slider at its end, so it goes back to 0 for the next slide.
        SleepModeSliderInitiate();
    }

    private void WakeUp()
    {
        obj_main_canvas.Show();
        obj_sleep_screen.Hide();
        gm.rubyfly.Resume();
        gm.om.Refresh_Bg_Wall();
        EscapeKeyHandler.instance.isOn = true;
    }
}

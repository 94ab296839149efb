/*
 * Builds the sleep overlay once and hands its nodes to the hub's MainManager. It starts hidden, in
 * step with a main canvas that is shown. The icon button calls Active_Sleep_Move and the slider
 * calls DisableSleepMode, so the fields filled here must be set before either is used.
 */
namespace Quilvane.Game.Shell.Ui.Sleep;

/// <summary>The night that falls over the game while the player is away, and the slider that lifts it.</summary>
public static class SleepScreen
{
    private static readonly Color Night = Color.Hex(0x0b0817).WithAlpha(0.92f);

    public static void Build(MainScreen screen)
    {
        var mm = screen.Hub.mm;
        var slider = new SliderBar(mm.DisableSleepMode, 40) { new Button_Over().Into(out mm.sleepModeButtonOver) };
        mm.slider_SleepModeUnlock = slider;
        slider.Handle!.Add(new Icon("arrow_right", 20));

        screen.Overlays.Add(new Cover(Night)
        {
            new Image("UI/night_sky").Filling(),
            new Showcase("sleep", 84).At(0, 115),
            Labels.Strong("", 26).Wide(500).At(0, 40).Into(out mm.txt_sleep_stage),
            Labels.Quiet(Texts.UiShell.Asleep, 13).Wide(500).At(0, 10),
            slider.Wide(280).At(0, -155),
            Labels.Quiet(Texts.UiShell.SlideToWake, 12).Wide(280).At(0, -188),
        }.Hidden().IntoNode(out mm.obj_sleep_screen));
        screen.IconBar.AddButton(110, "sleep", mm.Active_Sleep_Move);
    }
}

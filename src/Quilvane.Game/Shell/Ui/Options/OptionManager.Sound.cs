namespace Quilvane.Game.Shell.Ui.Options;

// The one sound switch that came before the volume sliders. Old saves carry it, and a ban turns it off.
public partial class OptionManager
{
    public readonly string sound_savename = "option_sound";

    public int sound_state = 1;
    public bool isSoundOn = true;
    public string str_sound_state = "";
    public Label txt_sound;
    public Image img_icon_sound;

    /// <summary>Every source of the scene but the music's.</summary>
    public AudioSource[] all_audio = [];

    public void Sound_Load()
    {
        sound_state = Prefs.LoadInt(sound_savename, 1);
        if (sound_state is 0 or 1)
            SwitchSound(sound_state == 1);
    }

    public void Sound_On() => SwitchSound(true);

    public void Sound_Off() => SwitchSound(false);

    public void Sound_Control()
    {
        if (sound_state is 0 or 1)
            SwitchSound(sound_state == 0);
        Prefs.SetInt(sound_savename, sound_state);
    }

    private void SwitchSound(bool on)
    {
        foreach (var source in all_audio)
            source.Mute = !on;
        isSoundOn = on;
        sound_state = on ? 1 : 0;
        txt_sound.Text = str_sound_state = on ? Texts.OptionSound.On : Texts.OptionSound.Off;
        img_icon_sound.Load(on ? "Icon/sound_on" : "Icon/sound_off");
    }

    private void GatherEffectSources() =>
        all_audio = [.. Node.Scene!.All<AudioSource>().Where(source => source != gm.as_bgm), InterfaceSound.Source];
}

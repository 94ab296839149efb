/*
 * Drives the music and effects volume from two sliders and keeps both in Prefs. On the first frame
 * the stored levels go into the sliders, and the two change methods pass them on to the audio
 * sources, the store and the mute icons. The mute methods move nothing but a slider, so its change
 * must reach the matching change method to be heard and stored.
 */
namespace Quilvane.Game.Shell.Ui.Options;

public class VolumeManager : KestamBehaviour
{
    public const string BGM_VOLUME_SAVENAME = "bgm_volume";
    public const string SFX_VOLUME_SAVENAME = "sfx_volume";
    public const float DefaultVolume = 0.5f;

    public Slider slider_bgm;
    public Slider slider_sfx;
    public IconButton mute_bgm;
    public IconButton mute_sfx;

    public static VolumeManager instance => Live.Get<VolumeManager>()!;

    public void Setting()
    {
        // A player who had the old sound switch off starts in silence.
        float firstVolume = Prefs.GetInt(gm.om.sound_savename, 1) == 1 ? DefaultVolume : 0;
        slider_sfx.Value = Prefs.LoadFloat(SFX_VOLUME_SAVENAME, firstVolume);
        slider_bgm.Value = Prefs.LoadFloat(BGM_VOLUME_SAVENAME, firstVolume);

        // A slider that already stood at its value has told nobody.
        ChangeVolumeSFX();
        ChangeVolumeBGM();
        gm.om.txt_sound.Text = Texts.OptionSound.Heading;
    }

    public void ChangeVolumeBGM()
    {
        gm.as_bgm.Volume = slider_bgm.Value;
        Prefs.SetFloat(BGM_VOLUME_SAVENAME, slider_bgm.Value);
        mute_bgm.Icon.Load(slider_bgm.Value > 0 ? "Icon/bgmOn" : "Icon/bgmOff");
    }

    public void ChangeVolumeSFX()
    {
        foreach (var source in gm.om.all_audio)
            source.Volume = slider_sfx.Value;
        Prefs.SetFloat(SFX_VOLUME_SAVENAME, slider_sfx.Value);
        mute_sfx.Icon.Load(slider_sfx.Value > 0 ? "Icon/sound_on" : "Icon/sound_off");
    }

    public void MuteBGM() => ToggleMute(slider_bgm);

    public void MuteSFX() => ToggleMute(slider_sfx);

    /// <summary>
    /// Live.Set comes first, so that instance already resolves to this object while Setting runs.
    /// </summary>
    protected override void OnFirstFrame()
    {
        Live.Set(this);
        Setting();
    }

    /// <summary>
    /// Unmuting goes to the default, not to the level before: 0.8 becomes 0, and the next call
    /// gives 0.5.
    /// </summary>
    private static void ToggleMute(Slider slider) => slider.Value = slider.Value > 0 ? 0 : DefaultVolume;
}

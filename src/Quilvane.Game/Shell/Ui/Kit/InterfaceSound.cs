namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>The clicks and rustles of the widgets. They have a source of their own, so that they cut no other sound.</summary>
public static class InterfaceSound
{
    public static AudioSource Source => Live.Get<Holder>()?.Source ?? Create();

    public static void Play(string name) => Source.Play(Assets.Clip("Sounds/" + name));

    private static AudioSource Create()
    {
        var source = new AudioSource { Volume = Prefs.GetFloat("sfx_volume", 0.5f) };
        Live.Set(new Holder(source));
        return Runtime.Current.Scenes.Persistent.Add(source);
    }

    private sealed record Holder(AudioSource Source);
}

namespace Quilvane.Engine.Audio;

/// <summary>Plays one clip at a time: a new sound cuts the one before. It falls silent when its node is hidden.</summary>
public sealed class AudioSource : Behaviour
{
    private Mixer.Voice? voice;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public bool Mute { get; set; }
    public bool Loop { get; set; }
    public bool PlayWhenShown { get; set; }

    /// <summary>The clip last started and not stopped since, heard or not.</summary>
    public AudioClip? Started { get; private set; }

    /// <summary>Whether a clip is sounding now. Never true without an audio device, so let only other sounds depend on it.</summary>
    public bool IsPlaying => voice is { HasEnded: false };

    public void Play(AudioClip? clip)
    {
        Clip = clip;
        Play();
    }

    public void Play()
    {
        Stop();
        Started = Clip;
        if (Clip is not null)
            voice = Runtime.Current.Mixer.Start(this, Clip);
    }

    public void Stop()
    {
        voice?.Release();
        voice = null;
        Started = null;
    }

    protected override void OnShown()
    {
        if (PlayWhenShown)
            Play();
    }

    protected override void OnHidden() => Stop();

    protected override void OnDestroy() => Stop();
}

/*
 * Plays a sound by its path under "Sounds/" on the source that the caller passes, and only while
 * sound is switched on. OnCreate registers the instance that callers reach it by.
 */
namespace Quilvane.Game.Shell.Ui.Feedback;

/// <summary>The sources of the perks' sounds.</summary>
public class AudioManager : KestamBehaviour
{
    public readonly AudioSource audioPerkBasic = new();
    public readonly AudioSource audioPerkSkill = new();

    public static AudioManager instance => Live.Get<AudioManager>()!;

    public void PlayAudio(AudioSource source, string path)
    {
        if (gm.om.isSoundOn)
            source.Play(Assets.Clip($"Sounds/{path}"));
    }

    protected override void OnCreate() => Live.Set(this);
}

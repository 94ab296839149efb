namespace Quilvane.Game.Shell.Ui.Feedback;

/// <summary>Plays a sound each time its node is shown.</summary>
public class SoundEffect : KestamBehaviour
{
    public string sound_name = "";

    protected override void OnShown() => gm.Play_SoundEff(sound_name);
}

namespace Quilvane.Game.Shell.Hub;

/// <summary>Sits on the seal that appears when the doors have closed.</summary>
public class Loading_Door : KestamBehaviour
{
    public void Start_Reset()
    {
        gm.resetter.Reset();
        gm.Play_SoundEff("door_closed");
    }

    protected override void OnShown() => Start_Reset();
}

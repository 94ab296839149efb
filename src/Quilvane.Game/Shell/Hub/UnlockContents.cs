/*
 * Starts the unlock check of a feature when the highest stage reaches its threshold.
 * LoadingDoorScene adds it to the scene, and it registers itself on creation for access through
 * instance.
 */
using Quilvane.Game.EpicSwords.Unlock;
using Quilvane.Game.Pvp.Requests;

namespace Quilvane.Game.Shell.Hub;

/// <summary>Opens what a new highest stage brings.</summary>
public class UnlockContents : KestamBehaviour
{
    private const int HelperStage = 450;
    private const int EpicSwordStage = 750;
    private const int ArenaStage = 3000;

    public static UnlockContents instance => Live.Get<UnlockContents>()!;

    public void CheckUnlockContents(int stage)
    {
        // Matches exact stages: 450 checks the helpers, 451 does nothing. A caller that jumps from
        // 449 to 451 would pass the threshold unnoticed.
        switch (stage)
        {
            case HelperStage:
                gm.helper_box_mgr.Check_Lv_reuqire();
                break;
            case EpicSwordStage:
                Log.Warning("Active 750 Content Unlock");
                EpicSwordTutorial.instance.CheckEpicSwordUnlockState();
                break;
            case ArenaStage:
                DelayedRequestHandler.UploadRequest.ActIfReady();
                break;
        }
    }

    protected override void OnCreate() => Live.Set(this);
}

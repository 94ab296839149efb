using Quilvane.Game.Online.Push;

namespace Quilvane.Game.Shell.Ui.Options;

/// <summary>Sets its toggle to the stored permission for notifications, which is given until it is refused.</summary>
public class SyncPushToggle : Behaviour
{
    protected override void OnFirstFrame() => Node.Get<Toggle>()!.SetSilently(Prefs.GetInt(FCM.PermissionKey, 1) != 0);
}

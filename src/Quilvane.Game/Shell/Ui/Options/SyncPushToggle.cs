namespace Quilvane.Game.Shell.Ui.Options;

/// <summary>Sets its toggle to the stored permission for notifications, which is given until it is refused.</summary>
public class SyncPushToggle : Behaviour
{
    protected override void OnFirstFrame() => Node.Get<Toggle>()!.SetSilently(Prefs.GetInt("push_permission", 1) != 0);
}

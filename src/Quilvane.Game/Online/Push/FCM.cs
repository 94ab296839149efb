namespace Quilvane.Game.Online.Push;

/// <summary>The push service.</summary>
public sealed class FCM : KestamBehaviour
{
    public static FCM instance => Live.Get<FCM>()!;

    public void SetPushActive(bool isActive) => Prefs.SetFlag("push_permission", isActive);

    protected override void OnCreate() => Live.Set(this);
}

namespace Quilvane.Game.Online.Api;

public static class Connection
{
    public static bool IsUp => Services.Device.IsNetworkReachable;

    /// <summary>Ends a moment after the network has gone and come back.</summary>
    public static IEnumerator<Wait> NextReturn()
    {
        if (IsUp)
            yield return Wait.Until(() => !IsUp);
        yield return Wait.Until(() => IsUp);
        yield return Wait.RealSeconds(0.1);
    }
}

using Quilvane.Engine.Platform;

namespace Quilvane.Desktop.Platform;

/// <summary>The profile is the account, so signing in needs no server and never fails.</summary>
internal sealed class LocalSignIn(string deviceId) : ISignIn, IAccountScreens
{
    public bool IsSignedIn => true;

    public string UserId => deviceId;

    // Other players see this name, so it is not taken from the computer's account.
    public string UserName => $"Bearer {deviceId[..4].ToUpperInvariant()}";

    public void SignIn(Action<bool> done) => done(true);

    public bool TryShow(AccountScreen screen) => false;
}

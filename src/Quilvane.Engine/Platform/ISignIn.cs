namespace Quilvane.Engine.Platform;

/// <summary>The player's account with the platform's game services.</summary>
public interface ISignIn
{
    bool IsSignedIn { get; }
    string UserId { get; }
    string UserName { get; }

    void SignIn(Action<bool> done);
}

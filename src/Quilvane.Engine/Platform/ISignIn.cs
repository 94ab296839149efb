using Quilvane.Engine.Rendering;

namespace Quilvane.Engine.Platform;

/// <summary>The player's account with the platform's game services.</summary>
public interface ISignIn
{
    bool IsSignedIn { get; }
    string UserId { get; }
    string UserName { get; }

    /// <summary>None for an account without one.</summary>
    Sprite? UserPicture => null;

    void SignIn(Action<bool> done);

    /// <summary>A platform without leaderboards ignores this.</summary>
    void ReportScore(string leaderboard, long score)
    {
    }
}

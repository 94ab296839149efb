namespace Quilvane.Engine.Platform;

public enum AccountScreen
{
    Achievements,
    Leaderboard,
}

/// <summary>The screens of the platform's game services.</summary>
public interface IAccountScreens
{
    /// <summary>False on a platform without such a screen, where the game shows a panel of its own.</summary>
    bool TryShow(AccountScreen screen);
}

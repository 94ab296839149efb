namespace Quilvane.Engine.Platform;

public enum ShowResult
{
    Finished,
    Skipped,
    Failed,
}

/// <summary>Videos that the player watches for a reward.</summary>
public interface IRewardedVideo
{
    bool IsReady(string placement);

    /// <summary>Calls <paramref name="onResult"/> once, on the game's thread.</summary>
    void Show(string placement, Action<ShowResult> onResult);
}

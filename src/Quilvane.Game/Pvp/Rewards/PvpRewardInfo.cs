namespace Quilvane.Game.Pvp.Rewards;

/// <summary>The two panels that list the season rewards.</summary>
public static class PvpRewardInfo
{
    /// <summary>Hides both panels.</summary>
    public static void CloseAllInfo()
    {
    }
}

namespace Quilvane.Game.LiveOps.Trophies;

/// <summary>The trophies and the stat factors that they give.</summary>
public static class TrophyManager
{
    public const string SAVENAME_TROPHY_USER_INFO = "SAVENAME_TROPHY_USER_INFO";

    /// <summary>The factors of the trophies whose reward is active; none before they are first applied.</summary>
    public static List<StatFactor>? exportTrophyStats
    {
        get => Live.GetOrCreate<State>().Factors;
        set => Live.GetOrCreate<State>().Factors = value;
    }

    public static List<StatFactor>? ExportTrophyStats => exportTrophyStats;

    /// <summary>Raises the trophy with that id by one point.</summary>
    public static void IncrementTrophy(string id)
    {
    }

    /// <summary>Writes the progress of every trophy.</summary>
    public static void SaveUserInfo()
    {
    }

    private sealed class State
    {
        public List<StatFactor>? Factors;
    }
}

using Quilvane.Game.Shell.Values;

namespace Quilvane.Game.LiveOps.Trophies;

public partial class TrophyManager
{
    /// <summary>The factors of the claimed trophies; none before the trophies have been applied.</summary>
    public static List<StatFactor>? ExportTrophyStats => exportTrophyStats;

    public static List<StatFactor>? exportTrophyStats
    {
        get => Live.GetOrCreate<Exports>().Factors;
        set => Live.GetOrCreate<Exports>().Factors = value;
    }

    private sealed class Exports
    {
        public List<StatFactor>? Factors;
    }
}

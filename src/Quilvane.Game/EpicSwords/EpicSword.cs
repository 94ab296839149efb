using System.Text.Json.Serialization;

namespace Quilvane.Game.EpicSwords;

/// <summary>One sword of the collection, crafted or held only as hons. Saved as JSON, with its members in this order.</summary>
public sealed class EpicSword
{
    public const int LevelsPerEvolution = 10;
    public const int MasteryPerEvolution = 5;
    public const int MaxPerkLevel = 5;

    public string Id { get; set; } = "";

    [JsonConverter(typeof(JsonStringEnumConverter<EpicSwordRankType>))]
    public EpicSwordRankType RankType { get; set; }

    public int Mastery { get; set; }

    /// <summary>One entry for each open perk slot.</summary>
    public int[] Perk_Level { get; set; } = [];

    public int UpgradeCount { get; set; }
    public int Level { get; set; } = 1;
    public int Hon { get; set; }

    /// <summary>Whether the sword has been crafted.</summary>
    public bool IsHave { get; set; }

    /// <summary>The mastery that the sword's level allows.</summary>
    public int ReachableMastery() => Level / LevelsPerEvolution * MasteryPerEvolution;

    /// <summary>A copy as it would be after more levels or upgrades.</summary>
    public EpicSword Preview(int levels = 0, int upgrades = 0)
    {
        var copy = (EpicSword)MemberwiseClone();
        copy.Level += levels;
        copy.UpgradeCount += upgrades;
        return copy;
    }
}

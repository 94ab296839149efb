namespace Quilvane.Game.LiveOps.Trophies;

/// <summary>A permanent bonus: counted up to its goal, then claimed.</summary>
public interface ITrophy
{
    int ResourceIndex { get; }
    string Id { get; }
    TrophyEstimationType EstimationType { get; }
    bool IsCompleted { get; }

    /// <summary>Claimed, and still at its goal.</summary>
    bool IsRewardActive { get; }

    float CurrentProgress { get; }
    string CurrentProgressString { get; }

    TrophyConfig GetConfig();

    /// <summary>Replaces the change listener.</summary>
    void Listen(Action onPropertyChange);

    void Increment();
    void Complete_TEST();
    TrophyGuiResourceSet ExportGuiResource();
    StatFactor GetStatFactor();
    TrophyInfo ExportInfo();
    void ActivateReward();
}

/// <summary>What is saved of a trophy.</summary>
public sealed record TrophyInfo(string id, int point, bool isRewarded);

public sealed record TrophyGuiResourceSet(
    Sprite? trophyIconSprite, Sprite? rewardIconSprite, string nameString, string descString, string rewardString,
    string progressString, float progressFloat);

/*
 * Holds a trophy's point count and claimed flag over its table row, starting from the saved info,
 * or from zero and unclaimed when there is none. Points change through SetPoint, which calls the
 * single change listener, as claiming does. Completion, progress and the exported info are worked
 * out from these fields on each read.
 */
namespace Quilvane.Game.LiveOps.Trophies;

/// <summary>A trophy that counts one kind of game event.</summary>
public sealed class EventTrophy(TrophyInfo? info, TrophyConfig config) : ITrophy
{
    private readonly string id = config.id;
    private readonly int maxPoint = config.pointTreshold;
    private int point = info?.point ?? 0;
    private bool isReward = info?.isRewarded ?? false;
    private Action? onPropertyChange;

    public int ResourceIndex => config.resourceIndex;
    public string Id => id;
    public TrophyEstimationType EstimationType => TrophyEstimationType.EventListening;
    public bool IsCompleted => point >= maxPoint;
    /// <summary>
    /// The claimed flag alone is not enough: 10 saved points against a goal of 20 give false until
    /// the goal is reached.
    /// </summary>
    public bool IsRewardActive => IsCompleted && isReward;
    /// <summary>
    /// A goal of 0 counts as full instead of dividing by zero. The cast keeps the fraction, so 3 of
    /// 4 gives 0.75.
    /// </summary>
    public float CurrentProgress => maxPoint == 0 ? 1 : (float)point / maxPoint;
    public string CurrentProgressString => $"{point} / {maxPoint} ({CurrentProgress * 100:0.00}%)";

    public TrophyConfig GetConfig() => config;

    public void Listen(Action onPropertyChange) => this.onPropertyChange = onPropertyChange;

    /// <summary>
    /// Stops at the goal, but still notifies the listener there.
    /// </summary>
    public void Increment() => SetPoint(point < maxPoint ? point + 1 : maxPoint);

    public void Complete_TEST() => SetPoint(maxPoint);

    public void ActivateReward()
    {
        isReward = true;
        onPropertyChange?.Invoke();
    }

    public TrophyInfo ExportInfo() => new(id, point, isReward);

    public StatFactor GetStatFactor() => new(
        config.rewardStatType, OriginSystemType.Trophy, config.rewardStatCalculationType,
        [new NumericOperation($"{config.rewardStatCount}", config.rewardStatCalculationType)]);

    public TrophyGuiResourceSet ExportGuiResource() => new(
        TrophySpriteHolder.White, TrophySpriteHolder.White, id, $"설명 : {config.pointListeningEventType}",
        $"보상 {config.rewardStatType}{config.rewardStatCount}", CurrentProgressString, CurrentProgress);

    private void SetPoint(int value)
    {
        point = value;
        onPropertyChange?.Invoke();
    }
}

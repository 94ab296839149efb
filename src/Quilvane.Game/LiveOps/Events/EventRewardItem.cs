namespace Quilvane.Game.LiveOps.Events;

/// <summary>One of the rewards that an event's points buy.</summary>
public sealed class EventRewardItem(Resourse_Type rewardType, int cost, int rewardEa, int buyCountMax)
{
    public int index;
    public string keyWard = "";
    public readonly Resourse_Type rewardType = rewardType;
    public readonly int cost = cost;
    public readonly int rewardEa = rewardEa;
    public readonly int buyCountMax = buyCountMax;

    /// <summary>The buys of this season.</summary>
    public int buyCount;

    public string buyCountSavename => $"{keyWard}_event_reward_item_{index}";
}

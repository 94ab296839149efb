namespace Quilvane.Game.LiveOps.Events;

/// <summary>One of the rewards that an event's points buy.</summary>
public sealed class EventRewardItem(EventManager owner, int index)
{
    public int buyCount;

    public string buyCountSavename => $"{owner.keyWard}_event_reward_item_{index}";
}

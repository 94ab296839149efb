namespace Quilvane.Game.LiveOps.Events.Listed;

public sealed class EventInfo
{
    /// <summary>Also the title that is shown.</summary>
    public string EventId = "";

    /// <summary>Carried, but never read.</summary>
    public string TimeStarted = "";

    /// <summary>The last day, as month/day/year.</summary>
    public string TimeEnded = "";
}

public abstract class BaseEvent
{
    public string EventId = "";
    public string UniqueId = "";
}

public sealed class EventQuest : BaseEvent
{
    public EventQuestContent[] EventQuestContentArray = [];
}

/// <summary>One step of an event's quest.</summary>
public sealed class EventQuestContent
{
    public ItemBundle[] Rewards = [];

    /// <summary>The event item to collect, and how many of it.</summary>
    public ItemBundle Condition = new();

    /// <summary>The rewards have been taken.</summary>
    public bool isCompleted;
}

/// <summary>Carried with its event; no window shows it.</summary>
public sealed class EventShop : BaseEvent
{
    public EventShopContent[] EventShopContentArray = [];
}

public sealed class EventShopContent
{
    public ItemBundle[] Rewards = [];
    public ItemBundle[] Prices = [];
    public int MaxRestCount;
    public int CurRestCount;
}

/// <summary>How many of an event's item the player holds.</summary>
public sealed class SpecialEventItem
{
    public string RelatedEventId = "";
    public string ItemId = "";
    public int CurrentCount;
}

namespace Quilvane.Game.LiveOps.Events.Past;

/// <summary>One slot of the blossom store.</summary>
/// <param name="limit">None for a slot that never sells out.</param>
public sealed class EventStore201902(int cost, int? limit)
{
    public readonly bool buyCountLimit = limit is not null;
    public string itemName = "";
    public readonly int itemCost = cost;

    /// <summary>Above 0 even without a limit: a grant compares it with the count, which then stays at 0.</summary>
    public readonly int itemBuyCountMax = limit ?? 1;

    public int itemBuyCount;
    public string itemBuyCountSavename = "";
    public Label txt_info;
    public Label txt_cost;

    public bool IsSoldOut => buyCountLimit && itemBuyCount >= itemBuyCountMax;
}

/*
 * Offers the first unowned badge in array order once bp covers the store's current cost, and one
 * level for each owned badge that can take it.
 */
namespace Quilvane.Tools.Simulation.Habits;

/// <summary>Buys the bounty badges in their order, and levels them.</summary>
public sealed class BadgeHabit : Habit
{
    public override IEnumerable<Offer> Offers(GameManager hub)
    {
        var store = hub.bhm.store;
        if (Array.Find(store.badge, badge => !badge.IsOwned) is { } next && hub.bhm.bp >= store.current_cost)
            yield return new Offer(store.current_cost, next.Buy);
        foreach (var badge in store.badge.Where(badge => badge is { IsOwned: true, CanLevel: true }))
            yield return new Offer(badge.lvup_cost, badge.LvUp);
    }
}

/*
 * Makes free offers for the expedition slots, at most one per slot, once the office is initialised
 * and some helper has a grade above zero.
 */
using Quilvane.Game.Helpers.Expeditions;

namespace Quilvane.Tools.Simulation.Habits;

/// <summary>Keeps helpers on as many expeditions as it may, opens ranks, and collects every hour.</summary>
public sealed class ExpeditionHabit : Habit
{
    public override IEnumerable<Offer> Offers(GameManager hub)
    {
        var office = ExpeditionManager.instance;
        var helpers = hub.melee_helper_mgr.Members.Concat(hub.range_helper_mgr.Members).Where(helper => helper.grade > 0).ToList();
        if (!office.isInit || helpers.Count == 0)
            yield break;

        foreach (var slot in office.ExportSlots())
        {
            // The order decides what a slot does next: a waiting reward is collected before an
            // unlock is tried, and a helper is looked for only when neither applies.
            if (slot.ClearStack > 0)
                yield return Offer.Free(() => office.GetReward(slot.index));
            else if (office.Data.CanUnlock(slot.Type, slot.Rank))
                yield return Offer.Free(() => office.TryUnlock(slot.index));
            else if (slot is { IsUnlocked: true, IsWorking: false } && office.IsExpeiditionPossible() && Idle(slot) is { } id)
                yield return Offer.Free(() => office.TryAdd(id, slot.Type, slot.Rank));
        }

        // Takes the first available helper, melee before range.
        string? Idle(ExpeditionSlot slot) => helpers.Find(helper => office.IsAvailabeHelper(helper.id, slot.index))?.id;
    }
}

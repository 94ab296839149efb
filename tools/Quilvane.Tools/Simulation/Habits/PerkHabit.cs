/*
 * Turns perk progress into offers: opening the system, delivering what the quest for the chosen
 * tree still asks, equipping that tree, and spending points. Owed lists the open deliveries, and
 * Saves adds them up by currency. Other habits subtract that sum from their own budgets, so a
 * change here also alters what they buy.
 */
using Quilvane.Game.Growth.Perks;
using Quilvane.Game.Shell.Ui.Grants;

namespace Quilvane.Tools.Simulation.Habits;

/// <summary>Opens the perks, saves for Rage and equips it, and spreads the points of both trees evenly.</summary>
public sealed class PerkHabit : Habit
{
    private const EPerkType Chosen = EPerkType.Rage;

    /// <summary>How much of a currency is kept back for a delivery. Before the elements can be earned, nothing is.</summary>
    public static int Saves(GameManager hub, Resourse_Type currency) =>
        hub.sm.highest_lv < hub.pet_dun.require_lv ? 0 : Owed().Where(owed => owed.Item.resourse_Type == currency).Sum(owed => owed.Item.count);

    public override IEnumerable<Offer> Offers(GameManager hub)
    {
        var perks = hub.perkSuperMgr;
        var tree = perks.perk_mgr[(int)Chosen];
        if (hub.sm.highest_lv >= PerkSuperManager.PERK_UNLOCK_LV && perks.global_perk_mgr.lv == 0)
            yield return Offer.Free(perks.Unlock_Perk_System);

        // Saves is 0 below the pet dungeon's required stage, so no delivery is offered before
        // then, even if the currency is there.
        foreach (var (index, (currency, count)) in Owed())
        {
            if (Saves(hub, currency) > 0 && PerkQuestManager.instance.resource_mgr.IsCurResourceMoreOrEqual(currency, count))
                yield return In(tree, price: 1, () => Deliver(index));
        }

        if (tree is { lv: > 0, IsEquipped: false } && hub.ruby >= PerkSuperManager.PERK_EQUIP_COST)
            yield return In(tree, PerkSuperManager.PERK_EQUIP_COST, perks.Equip_Perk);

        foreach (var grown in perks.perk_mgr.Where(perks.HasPointsToSpend))
        {
            yield return In(grown, price: 1, () =>
            {
                // Chosen when the offer is taken: with perks at 4, 2 and 3, the point goes to the
                // one at 2.
                perks.select_perk = grown.perk.MinBy(perk => perk.lv);
                perks.LvUp_Select_Perk();
            });
        }
    }

    /// <summary>
    /// Numbered before the filter, so that each index stays the requirement's own slot: with slot 0
    /// delivered, the rest are still 1 and 2.
    /// </summary>
    private static IEnumerable<(int Index, QuestRequirement Item)> Owed() => PerkQuestManager.instance.GetPerkQuestOrigin(Chosen).requirements
        .Index()
        .Where(delivery => !PerkQuestManager.instance.GetQuestProgress(Chosen).RequireSlotIndexCompleted[delivery.Index]);

    /// <summary>
    /// Selects the tree just before the step, because every offer shares the one selection.
    /// </summary>
    private static Offer In(PerkManager tree, int price, Action step) => new(price, () =>
    {
        tree.perkSuperMgr.select_perk_mgr = tree;
        step();
    });

    private static void Deliver(int index)
    {
        // The submission gets only an index, so the quest is set first.
        PerkQuestManager.instance.SetPerkQuestInfoUI(Chosen);
        PerkQuestManager.instance.OnClickItemSubmission(index);
    }
}

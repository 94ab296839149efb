/*
 * Offers one next step for each jewel slot on show, plus an exchange of surplus relic points for
 * stones, from the second rebirth on. NextStep picks the step from the slot's state, type, grade
 * and level, and returns what it costs and what is held towards it. The slot is selected before
 * its step runs, because the steps act without an argument.
 */
using System.Numerics;
using Quilvane.Game.Growth.Relics;
using Quilvane.Game.Shell.Ui.Grants;

namespace Quilvane.Tools.Simulation.Habits;

/// <summary>Fills the slots from the cheapest box with jewels of attack, critical damage and souls in turn, and grades them up.</summary>
public sealed class JewelHabit : Habit
{
    // Relic points go to the tiers unless the wallet holds this many times the price.
    private const int Trifle = 4;

    // Enough for the dearest grade or skin.
    private const int StonesKept = 25_000;

    private static readonly relic_type[] Wanted = [relic_type.atk_mult, relic_type.soul_mult, relic_type.crit_mult];

    /// <summary>
    /// Slots 0, 1 and 2 want attack, souls and critical damage, and slot 3 starts again with
    /// attack.
    /// </summary>
    public static relic_type WantedIn(int slot) => Wanted[slot % Wanted.Length];

    public override IEnumerable<Offer> Offers(GameManager hub)
    {
        var jewels = hub.rm;
        if (hub.rebirth_mgr.rebirth_count < 2)
            yield break;

        foreach (var slot in jewels.relic.Where(slot => slot.Node.Shown))
        {
            // A null from NextStep does not match this pattern, so a slot with nothing to do is
            // passed over.
            if (NextStep(hub, slot) is var (price, held, step) && held >= price)
                yield return new Offer(price, (Action)slot.On_Select + step);
        }

        // Takes the last box whose price fits four times into the relic points: with prices of 10,
        // 100 and 1000 and 450 points, that is index 1.
        int exchange = Array.FindLastIndex(jewels.ms_box_cost, price => jewels.rp >= Trifle * price);
        if (exchange >= 0 && jewels.ms < StonesKept)
        {
            yield return new Offer(Trifle * jewels.ms_box_cost[exchange], () =>
            {
                jewels.ms_box_num = exchange;
                jewels.Get_Ms();
            });
        }
    }

    private static (int Price, BigInteger Held, Action Step)? NextStep(GameManager hub, Relic slot)
    {
        var jewels = hub.rm;
        if (slot.rs == relic_state.locked)
            return (jewels.data_slot_open_cost[slot.num], hub.ruby, jewels.Open_Relic_Slot);
        if (slot.rs == relic_state.empty)
            return (jewels.rp_box_cost, jewels.rp, jewels.Do_RpBox);
        // Type comes before grade. Once the grade is past the end of the reforge table, an
        // unwanted type is kept and graded up as it is.
        if (slot.rt != WantedIn(slot.num) && slot.grade < jewels.data_reforge_cost.Length)
            return (jewels.ReforgeCostOf(slot), hub.ruby, jewels.Do_Reforge);
        if (slot.grade < Jewel.EpicGrade)
            return (jewels.data_upgrade_cost[slot.grade], jewels.ms, jewels.Do_Upgrade);
        // Only the lowest of the epic jewels are levelled: at 3, 3 and 5, the last one waits. This
        // slot is epic itself here, so Min has at least one value.
        if (slot.lv >= slot.max_lv || slot.lv > jewels.relic.Where(other => other.grade >= Jewel.EpicGrade).Min(other => other.lv))
            return null;

        // Must run before the next line, which reads the cost from a field.
        hub.jd.CountUltimateCost(slot.lv);
        return (hub.jd.ultiamte_lvup_cost, hub.ultimate_stone - PerkHabit.Saves(hub, Resourse_Type.ultimate_stone), jewels.LvUp);
    }
}

namespace Quilvane.Tools.Simulation.Habits;

/// <summary>Raises the sword whenever it can, since its level outlasts a rebirth.</summary>
public sealed class SwordLevelHabit : Habit
{
    public override IEnumerable<Offer> Offers(GameManager hub) =>
        hub.swm.CanUpgrade ? [new Offer(hub.swm.upgrade_cost, hub.swm.Upgrade_Sword)] : [];
}

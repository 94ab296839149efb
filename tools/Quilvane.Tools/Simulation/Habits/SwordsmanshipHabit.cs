namespace Quilvane.Tools.Simulation.Habits;

/// <summary>Turns all souls into swordsmanship.</summary>
public sealed class SwordsmanshipHabit : Habit
{
    public override IEnumerable<Offer> Offers(GameManager hub) =>
        hub.st_swordsmanship is { CanBuy: true } stat ? [new Offer(stat.lvup_cost, stat.LvUp_Max)] : [];
}

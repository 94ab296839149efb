namespace Quilvane.Tools.Simulation.Habits;

/// <summary>Buys the most swordsmanship that the souls cover. That takes them all, so every other offer comes first.</summary>
public sealed class SwordsmanshipHabit : Habit
{
    public override IEnumerable<Offer> Offers(GameManager hub) =>
        hub.st_swordsmanship is { CanBuy: true } stat ? [new Offer(hub.soul, stat.LvUp_Max)] : [];
}

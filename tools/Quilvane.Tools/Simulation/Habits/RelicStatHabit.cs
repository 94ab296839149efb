using Quilvane.Game.Stats.Menu;

namespace Quilvane.Tools.Simulation.Habits;

/// <summary>Buys every open tier and mastery stat but tap soul, which has no effect.</summary>
public sealed class RelicStatHabit : Habit
{
    public override IEnumerable<Offer> Offers(GameManager hub) => hub.ssm.stat
        .Cast<RelicStat>()
        .Where(stat => !stat.IsLocked && stat.CanBuy && stat != hub.st_tapsoul)
        .Select(stat => new Offer(stat.lvup_cost, stat.LvUp));
}

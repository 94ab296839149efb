using Quilvane.Game.Stats.StagePoints;

namespace Quilvane.Tools.Simulation.Habits;

/// <summary>Buys the tier that each group has on offer.</summary>
public sealed class StagePointHabit : Habit
{
    public override IEnumerable<Offer> Offers(GameManager hub) => hub.stage_point_mgr.stats
        .Cast<StagePointStat>()
        .Where(stat => stat.menu.obj_menu.Shown && hub.stage_point_mgr.CanBuy(stat, stat.lvup_cost))
        .Select(stat => new Offer(stat.lvup_cost, stat.LvUp));
}

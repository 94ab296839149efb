using Quilvane.Game.Stats.StagePoints;

namespace Quilvane.Tools.Simulation.Habits;

/// <summary>Buys the tier that each group has on offer.</summary>
public sealed class StagePointHabit : Habit
{
    private const int StagesPerLevel = 250;

    /// <summary>What the helpers may have. Their prices are so much lower that a level here is only ever bought by saving for it.</summary>
    public static int Spare(GameManager hub) =>
        hub.stage_point_mgr.stats.Sum(stat => stat.lv) < hub.sm.highest_lv / StagesPerLevel ? 0 : hub.stage_point_mgr.stage_point;

    public override IEnumerable<Offer> Offers(GameManager hub) => hub.stage_point_mgr.stats
        .Cast<StagePointStat>()
        .Where(stat => stat.menu.obj_menu.Shown && hub.stage_point_mgr.CanBuy(stat, stat.lvup_cost))
        .Select(stat => new Offer(stat.lvup_cost, stat.LvUp));
}

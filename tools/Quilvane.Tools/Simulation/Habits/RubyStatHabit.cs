using Quilvane.Game.Stats.Singles;

namespace Quilvane.Tools.Simulation.Habits;

/// <summary>Trains the relic-point multiplier and monster skip. Auto attacks add little for one who taps.</summary>
public sealed class RubyStatHabit : Habit
{
    public override IEnumerable<Offer> Offers(GameManager hub) => new RubyStat[] { hub.st_rp_mult, hub.st_mob_skip }
        .Where(stat => stat.CanBuy)
        .Select(stat => new Offer(stat.lvup_cost, stat.LvUp));
}

using Quilvane.Game.Growth.Skills;

namespace Quilvane.Tools.Simulation.Habits;

/// <summary>For one who leaves the game to itself: switches the auto skills on, and trains the auto attack.</summary>
public sealed class AutoPlayHabit : Habit
{
    public override IEnumerable<Offer> Offers(GameManager hub)
    {
        if (!AutoSkillManager.Instance.IsAutoModeOnDeal)
            yield return Offer.Free(() => AutoSkillManager.Instance.OnGuiChanged(isAutoDeal: true, isAutoBuff: true));
        if (hub.st_atk_speed is { CanBuy: true } speed)
            yield return new Offer(speed.lvup_cost, speed.LvUp);
    }
}

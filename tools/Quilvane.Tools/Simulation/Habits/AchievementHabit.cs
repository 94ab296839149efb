/*
 * Offers free claims, at most one achievement step and one play reward each time the offers are
 * listed.
 */
using Quilvane.Game.LiveOps.Achievements;

namespace Quilvane.Tools.Simulation.Habits;

/// <summary>Claims the achievements and the play rewards.</summary>
public sealed class AchievementHabit : Habit
{
    public override IEnumerable<Offer> Offers(GameManager hub)
    {
        if (hub.ach_mgr.HasReward)
            yield return Offer.Free(() => ClaimStep(hub.ach_mgr));
        if (Array.Find(hub.pr_mgr.playreward, track => track.IsDue) is { } due)
            yield return Offer.Free((Action)due.Refresh + due.Get_Reward);
    }

    private static void ClaimStep(AchievementManager ladders)
    {
        // The refresh comes first because the step is chosen by its shown button, and First throws
        // if none is shown.
        ladders.Refresh();
        Achievement_Default[] steps = [.. ladders.ach_touch, .. ladders.ach_kill, .. ladders.ach_quest, .. ladders.ach_rebirth, .. ladders.ach_skill];
        steps.First(step => step.btn_reward.Shown).Get_Reward();
    }
}

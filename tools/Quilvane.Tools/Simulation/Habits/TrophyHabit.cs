using Quilvane.Game.LiveOps.Trophies;

namespace Quilvane.Tools.Simulation.Habits;

/// <summary>Claims the trophies that come by themselves, and goes out of its way for none.</summary>
public sealed class TrophyHabit : Habit
{
    private TrophyManager? trophies;

    public override IEnumerable<Offer> Offers(GameManager hub)
    {
        trophies ??= hub.Node.Scene!.All<ManagerRoom>().Single().manager!;
        return trophies.CurrentCollection
            .Where(trophy => trophy is { IsCompleted: true, IsRewardActive: false })
            .Select(trophy => Offer.Free((Action)trophy.ActivateReward + trophies.Refresh));
    }
}

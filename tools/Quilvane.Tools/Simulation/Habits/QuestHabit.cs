/*
 * Offers every claim for free, so that claims rank ahead of anything with a price. On the contract
 * board a finished contract is claimed before new ones are drawn, and a draw waits until at most
 * one is not cleared.
 */
namespace Quilvane.Tools.Simulation.Habits;

/// <summary>Claims on all three boards, and draws new contracts once two of the three are done.</summary>
public sealed class QuestHabit : Habit
{
    public override IEnumerable<Offer> Offers(GameManager hub)
    {
        if (hub.qm.obj_reward.Shown)
            yield return Offer.Free(hub.qm.Get_Reward);
        if (hub.daily_quest.HasReward)
            yield return Offer.Free(() => ClaimDaily(hub));

        var board = hub.qc;
        if (Array.Find(board.quest, contract => contract.CanClaim) is { } done)
            yield return Offer.Free(done.Get_Reward);
        else if (board.refresh_count > 0 && board.quest.Count(contract => !contract.clear_state) <= 1)
            yield return Offer.Free(board.Get_New_Quest);
    }

    private static void ClaimDaily(GameManager hub)
    {
        var daily = hub.daily_quest;
        // Refresh comes first, since the search below goes by which buttons are shown.
        daily.Refresh();
        daily.current_reward_num = Array.FindIndex(daily.btn_get_reward, button => button.Shown);
        daily.Get_Reward();
    }
}

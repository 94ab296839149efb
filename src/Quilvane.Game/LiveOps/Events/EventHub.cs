/*
 * Rolls once for each boss kill and, when the roll succeeds, offers candy to both seasons.
 * EventWallet decides whether a season takes it, by its dates and daily cap.
 */
using Quilvane.Game.LiveOps.Events.Seasons;

namespace Quilvane.Game.LiveOps.Events;

/// <summary>Lets the field's bosses drop the candy of a running event.</summary>
public sealed class EventHub : KestamBehaviour
{
    public const int CandyPerDrop = 2;

    public static EventHub instance => Live.Get<EventHub>()!;

    public void BossKill()
    {
        if (Rng.Range(0, 2) != 0)
            return;

        Drop(HalloweenEventGui.Instance);
        Drop(WinterEventGui.Instance);
    }

    protected override void OnCreate() => Live.Set(this);

    private void Drop(SeasonalEventGui season)
    {
        // A refused drop stays invisible to the player: no effect, no refresh.
        if (!EventWallet.Instance.TryEarn(CandyPerDrop, season.Candy))
            return;

        gm.Effect_Get_Item(gm.mm.ItemIcon(season.Candy));
        season.RefreshEventCurrency();
    }
}

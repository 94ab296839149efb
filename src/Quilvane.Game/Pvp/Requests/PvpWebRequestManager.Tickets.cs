using Quilvane.Game.Pvp.Duel;
using Quilvane.Game.Pvp.League;

namespace Quilvane.Game.Pvp.Requests;

public sealed partial class PvpWebRequestManager
{
    private static readonly TimeSpan RefillPeriod = TimeSpan.FromMinutes(30);

    /// <summary>How often the countdown has asked for the refilled count. It does so once in a scene.</summary>
    public int ticketChargeRefreshCount;

    /// <summary>The time to the next ticket, as a text.</summary>
    public string TicketRefiilCoolTime
    {
        get
        {
            var league = PvpManager.instance;
            if (league.ticketCount >= PvpManager.FullTickets)
                return "MAX";
            if (PvpManager.TimeUntil(league.lastTimeTicketRefill) + RefillPeriod is not { } left)
                return "??:??";
            if (left > TimeSpan.Zero)
                return $"{left.Minutes:00}:{left.Seconds:00}";

            if (ticketChargeRefreshCount == 0 && (league.tabPvp.IsShownInHierarchy || PvpBattleGUI.instance.txtTicket.IsShownInHierarchy))
            {
                ticketChargeRefreshCount++;
                Log.Info("A ticket is due; asking the league");
                DelayedRequestHandler.instance.RequestAwlaysSendablesIfReady();
            }

            return "--:--";
        }
    }
}

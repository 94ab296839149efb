/*
 * Handles the ticket side of the lobby: the ticket line and the purchase. AskBuyTicket opens a
 * prompt whose confirmation runs BuyTicket, which sends the request behind the loading window. The
 * reply ends in AddTicket or FailBuyTicket, and both hide that window again.
 */
using Quilvane.Game.Pvp.Duel;
using Quilvane.Game.Pvp.Requests;

namespace Quilvane.Game.Pvp.League;

// The tickets are counted by the server. The rubies go only once it has confirmed a buy.
public sealed partial class PvpLobbyGUI
{
    public const int TicketsPerBuy = 5;

    private static string TicketLine =>
        $"{League.ticketCountStringValue} / {PvpManager.FullTickets} ({PvpWebRequestManager.instance.TicketRefiilCoolTime})";

    public void RefreshTicketGui()
    {
        var duel = PvpBattleGUI.instance;
        // Without the refill time there is no countdown to show, so both labels fall back to the
        // loading text, whether their windows are shown or not.
        if (!League.isTicketRefillTimeReady)
        {
            txtTicket.Text = duel.txtTicket.Text = NotLoaded;
            return;
        }

        // Each label is written only while its own window is shown; CorRefreshTicket calls again
        // every second, so a window opened later catches up.
        if (objPvpWindow.Shown)
            txtTicket.Text = TicketLine;
        if (duel.objResult.Shown)
            duel.txtTicket.Text = TicketLine;
    }

    public void AskBuyTicket() => gm.mm.AskBuyMessage(
        buy_message_type.buy, Assets.Sprite("Icon/pvp_ticket"), Texts.Pvp.Tickets, gm.mm.ItemIcon(Resourse_Type.ruby),
        PvpManager.PVP_TICKET_REFILL_COST, BuyTicket);

    public void BuyTicket()
    {
        if (gm.ruby < PvpManager.PVP_TICKET_REFILL_COST)
        {
            Manager.Messaging(gm.lm.not_enough_ruby);
        }
        else
        {
            ControlLoadingWindow(true, gm.lm.loading);
            // The third callback's argument is dropped, so both kinds of failure end the same way.
            Start(PvpWebRequestManager.instance.BuyTicketRequest(AddTicket, FailBuyTicket, _ => FailBuyTicket()));
        }

        gm.Close_Buy_Message();
    }

    public void AddTicket()
    {
        gm.ruby -= PvpManager.PVP_TICKET_REFILL_COST;
        Manager.GetItemMessage(Resourse_Type.pvp_ticket, TicketsPerBuy);
        gm.Play_SoundEff("Cash");
        Prefs.Increment(PvpManager.LOCAL_PVP_TICKET_BUY_COUNT_SAVENAME);
        RefreshTicketGui();
        objLoadingWindow.Hide();
    }

    public void FailBuyTicket()
    {
        objLoadingWindow.Hide();
        Manager.Messaging("티켓구매 실패");
    }
}

namespace Quilvane.Game.LiveOps.Shop;

/// <summary>The ruby shop.</summary>
public sealed class ShopManager : KestamBehaviour
{
    private const string RpTicketBuysKey = "rp_ticket_buy_count";
    private const int RpTicketBuysPerDay = 5;
    private const int TicketsPerBuy = 5;

    /// <summary>The buys that are left today.</summary>
    public int rp_ticket_buy_count
    {
        get;
        set => Prefs.SetInt(RpTicketBuysKey, field = Math.Clamp(value, 0, RpTicketBuysPerDay));
    }

    public void Ask_Buy_Rift_Ticket() =>
        gm.mm.Open_Buy_Message(buy_message_type.buy, "rift_ticket", gm.lm.rift_ticket, "ruby", gm.rift_mgr.rift_ticket_cost, Buy_Rift_Ticket);

    public void Buy_Rift_Ticket()
    {
        var rift = gm.rift_mgr;
        gm.Close_Buy_Message();
        if (rift.rift_ticket >= rift.rift_ticket_max)
            gm.mm.Pop_Message(gm.lm.ticket_full);
        else if (gm.ruby >= rift.rift_ticket_cost)
            SellTickets(Resourse_Type.rift_ticket, rift.rift_ticket_cost);
    }

    public void Ask_Buy_Rp_Dun_Ticket() =>
        gm.mm.Open_Buy_Message(buy_message_type.buy, "rp_ticket", gm.lm.essense_ticket, "ruby", gm.rp_dun_mgr.rp_ticket_cost, Buy_Rp_Dun_Ticket);

    public void Buy_Rp_Dun_Ticket()
    {
        var cave = gm.rp_dun_mgr;
        gm.Close_Buy_Message();
        if (cave.rp_ticket >= cave.rp_ticket_max)
        {
            gm.mm.Pop_Message(gm.lm.ticket_full);
        }
        else if (gm.ruby < cave.rp_ticket_cost)
        {
            gm.mm.Pop_Message(gm.lm.not_enough_ruby);
        }
        else if (rp_ticket_buy_count > 0)
        {
            rp_ticket_buy_count--;
            SellTickets(Resourse_Type.rp_ticket, cave.rp_ticket_cost);
        }
    }

    protected override void OnCreate() => rp_ticket_buy_count = Prefs.LoadInt(RpTicketBuysKey, RpTicketBuysPerDay);

    private void SellTickets(Resourse_Type ticket, int cost)
    {
        gm.ruby -= cost;
        Manager.GetItemMessage(ticket, TicketsPerBuy);
        gm.Play_SoundEff("Cash");
    }
}

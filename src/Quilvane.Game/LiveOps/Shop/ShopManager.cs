/*
 * Sells tickets and sand watches for rubies. Each Ask method opens a question that carries the
 * matching Buy method as its answer, and that method closes the question, checks stock and price,
 * and ends in Sell. Cave tickets also have a count of buys, which its setter clamps, shows and
 * saves.
 */
namespace Quilvane.Game.LiveOps.Shop;

/// <summary>The ruby shop.</summary>
public sealed partial class ShopManager : KestamBehaviour
{
    /// <summary>
    /// Shared by the paid packs, the free pack and the shop's tiles, so that the text and the
    /// amount agree.
    /// </summary>
    public const int TicketsPerBuy = 5;

    public readonly string rp_ticket_buy_count_savename = "rp_ticket_buy_count";
    public readonly int rp_ticket_buy_count_max = 5;

    public Label txt_rp_ticket_buy_count;

    /// <summary>The buys that are left today.</summary>
    public int rp_ticket_buy_count
    {
        get;
        set
        {
            // A count of 0 stays 0 when lowered, and a saved value above 5 comes back as 5.
            field = Math.Clamp(value, 0, rp_ticket_buy_count_max);
            txt_rp_ticket_buy_count.Text = $"{field} / {rp_ticket_buy_count_max}";
            Prefs.SetInt(rp_ticket_buy_count_savename, field);
        }
    }

    public void Ask_Buy_Rift_Ticket() =>
        gm.mm.Open_Buy_Message(buy_message_type.buy, "rift_ticket", gm.lm.rift_ticket, "ruby", gm.rift_mgr.rift_ticket_cost, Buy_Rift_Ticket);

    public void Buy_Rift_Ticket()
    {
        var rift = gm.rift_mgr;
        gm.Close_Buy_Message();
        // A full stock is turned away before the price is looked at.
        if (rift.rift_ticket >= rift.rift_ticket_max)
            gm.mm.Pop_Message(gm.lm.ticket_full);
        else if (gm.ruby >= rift.rift_ticket_cost)
            Sell(Resourse_Type.rift_ticket, TicketsPerBuy, rift.rift_ticket_cost);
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
            // The setter saves and redraws the count, so the buy is used up without a further
            // call.
            rp_ticket_buy_count--;
            Sell(Resourse_Type.rp_ticket, TicketsPerBuy, cave.rp_ticket_cost);
        }
    }

    /// <summary>Gives a pack of rift tickets for nothing.</summary>
    public void Buy_Rift_Ticket_Behaviour()
    {
        // Adds the tickets directly, since Sell would also take rubies and play the sound of a
        // purchase.
        gm.rift_mgr.rift_ticket += TicketsPerBuy;
        gm.Play_SoundEff("Buy");
        gm.mm.Get_Message(3, "Icon/rift_ticket", $"+{TicketsPerBuy}");
    }

    protected override void OnCreate()
    {
        // The setter writes to the label, so ShopScene must have assigned it before this runs. The
        // same holds for the sand watch rows below.
        rp_ticket_buy_count = Prefs.LoadInt(rp_ticket_buy_count_savename, rp_ticket_buy_count_max);
        SandWatch_Setting();
    }

    /// <summary>
    /// Takes the rubies without a check, so callers must first make sure of the price and any
    /// limit. The amount is a BigInteger because soul rewards can outgrow an int.
    /// </summary>
    private void Sell(Resourse_Type goods, BigInteger amount, int cost)
    {
        gm.ruby -= cost;
        Manager.GetItemMessage(goods, amount);
        gm.Play_SoundEff("Cash");
    }
}

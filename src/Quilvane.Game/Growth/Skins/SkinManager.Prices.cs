/*
 * Draws and takes the price that Refresh has copied into select_cost_type and select_cost. Buy
 * runs Check_Cost, which pays and raises is_cost_enough, and then GetSkin, which grants the skin
 * and lowers the flag again. CanAfford only compares, and knows just the lasting wallets, while
 * event currencies go through EventWallet.
 */
using Quilvane.Game.LiveOps.Events;

namespace Quilvane.Game.Growth.Skins;

// Showing and paying the price of the selected skin.
public sealed partial class SkinManager
{
    public Image img_skin_cost_type;
    public Label txt_cost;
    public Cost_Type select_cost_type;
    public string select_cost = "0";
    public bool is_cost_enough;

    /// <summary>Only an event's store hands out the selected skin.</summary>
    public bool IsEventPrice => select_cost_type is Cost_Type.pumpkinCandy or Cost_Type.cursedToken;

    /// <summary>One of the lasting wallets covers the price.</summary>
    public bool CanAfford => select_cost_type switch
    {
        Cost_Type.soul => gm.soul >= BigPrice,
        Cost_Type.rp => gm.rm.rp >= BigPrice,
        Cost_Type.ms => gm.rm.ms >= Price,
        Cost_Type.rfp => gm.rift_mgr.rfp >= Price,
        Cost_Type.ruby => gm.ruby >= Price,
        _ => false,
    };

    /// <summary>
    /// Prices in soul and rp are parsed without an upper limit. The other currencies use Price,
    /// where a number beyond the range of int throws.
    /// </summary>
    private BigInteger BigPrice => BigInteger.Parse(select_cost);
    private int Price => int.Parse(select_cost);
    private Resourse_Type EventCurrency => select_cost_type == Cost_Type.pumpkinCandy ? Resourse_Type.pumpkinCandy : Resourse_Type.cursedToken;

    public void Draw_Cost_By_Type()
    {
        switch (select_cost_type)
        {
            case Cost_Type.soul or Cost_Type.rp:
                img_skin_cost_type.Load($"Icon/{select_cost_type}");
                gm.nc.Changer(null, BigPrice, txt_cost);
                break;
            case Cost_Type.ms or Cost_Type.rfp or Cost_Type.ruby:
                img_skin_cost_type.Load($"Icon/{select_cost_type}");
                txt_cost.Text = $"{Price:N0}";
                break;
            case Cost_Type.pumpkinCandy or Cost_Type.cursedToken:
                img_skin_cost_type.Sprite = gm.mm.ItemIcon(EventCurrency);
                txt_cost.Text = $"{Price:N0}";
                // Refresh has just shown this node for a skin that is not owned, so it has to be
                // hidden again here, after that step.
                obj_buy.Hide();
                break;
        }
    }

    /// <summary>Pays if it can, and then sets <see cref="is_cost_enough"/>.</summary>
    public void Check_Cost()
    {
        // The lasting wallets are only compared here and charged in the switch below. The switch
        // has no case for event currencies, so their payment rests on TryPay alone. A price in sp
        // is never affordable.
        if (!(IsEventPrice ? EventWallet.Instance.TryPay(Price, EventCurrency) : CanAfford))
            return;

        switch (select_cost_type)
        {
            case Cost_Type.soul: gm.soul -= BigPrice; gm.Save_Soul(); break;
            case Cost_Type.rp: gm.rm.rp -= BigPrice; break;
            case Cost_Type.ms: gm.rm.ms -= Price; break;
            case Cost_Type.rfp: gm.rift_mgr.rfp -= Price; break;
            case Cost_Type.ruby: gm.ruby -= Price; break;
        }

        is_cost_enough = true;
    }

    public void Buy()
    {
        Check_Cost();
        // A failed check leaves the flag as it was, so this test relies on GetSkin having cleared
        // it after the last purchase.
        if (is_cost_enough)
            GetSkin(now_skin);
    }
}

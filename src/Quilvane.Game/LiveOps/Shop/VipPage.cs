/*
 * Builds one row and one hidden-or-shown panel for each VIP tier, and gives both to CashManager.
 * The row's key picks a tier and opens the window, where CashManager shows only the matching
 * panel. CashManager also swaps the row's icon once the tier is reached.
 */
namespace Quilvane.Game.LiveOps.Shop;

/// <summary>The shop's page of VIP tiers, and the window that explains each.</summary>
public static class VipPage
{
    public static void Build(MainScreen screen)
    {
        var cash = screen.Hub.cash_mgr;
        var window = new Window(Texts.UiShop.Vip);
        var page = new Column();
        // The tier is passed on as an argument, so each row's key captures its own copy and not
        // the loop's variable.
        for (int tier = 0; tier < cash.vip_require.Length; tier++)
        {
            page.Add(TierRow(cash, tier));
            window.Add(cash.vip_info[tier] = TierPanel(tier));
        }

        page.Add(Labels.Paragraph(Texts.UiShop.VipNote, 11));
        screen.Menus.Shop.AddPage(1, Texts.UiShop.Vip, page);
        screen.Windows.Add(cash.win_vip = window);
    }

    private static ListRow TierRow(CashManager cash, int tier)
    {
        var details = new ActionButton(Texts.UiShop.Details, () =>
        {
            // Set before opening, because Open_Vip_Info compares every panel with it.
            cash.select_vip_lv = tier;
            cash.Open_Vip_Info();
        });

        // The rules swap the lock for the badge.
        var row = new ListRow("Icon/lock", details.Named($"vip_{tier}").Wide(96)).High(68);
        (row.Head.Text, row.Info.Text) = (Texts.UiShop.Tier.Format(tier + 1), Texts.ShopVip.Rows[tier]);
        cash.img_vip_badge[tier] = row.Frame.Picture;
        return row;
    }

    private static Column TierPanel(int tier)
    {
        // Holds only the opening words. CashManager finds this label through Menu_v2 and appends
        // the sum, such as 10,000 for tier 0.
        var requirement = Labels.Quiet(Texts.UiShop.Requires, 12);
        return new Column
        {
            new Node { new Icon(CashManager.BadgeName(tier), 96) }.High(96),
            Labels.Title(Texts.UiShop.Tier.Format(tier + 1)),
            Labels.Statement(Texts.ShopVip.Rows[tier]),
            requirement,
        }.Fitting(0, 4).With(new Menu_v2(requirement));
    }
}

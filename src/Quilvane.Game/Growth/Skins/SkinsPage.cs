/*
 * Builds the wardrobe page and hangs it in the Bearer menu. Build attaches the skin managers and
 * upgrades to the screen, makes three skin panels and a column of upgrade rows, and puts them
 * behind tabs in a shared area. UpgradeRow links both ways: the button calls into the upgrade, and
 * the upgrade receives the labels of its row. Wallets reads its balances from the hub while it
 * draws.
 */
namespace Quilvane.Game.Growth.Skins;

/// <summary>The Bearer menu's wardrobe: a tab for each slot, and one for the upgrades.</summary>
public static class SkinsPage
{
    public static void Build(MainScreen screen)
    {
        var hub = screen.Hub;
        screen.Add([hub.skinUpgrade_mgr, .. hub.skinUpgrade_mgr.skin_upgrade, hub.skin_helmet, hub.skin_costume, hub.skin_back, hub.skin_effect]);

        (string Caption, Node Panel)[] panels =
        [
            (Texts.UiSkins.Helmets, new SkinPanel(hub.skin_helmet)),
            (Texts.UiSkins.Costumes, new SkinPanel(hub.skin_costume)),
            (Texts.UiSkins.Backs, new SkinPanel(hub.skin_back)),
            (Texts.UiSkins.Upgrades, Upgrades(hub)),
        ];
        var tabs = new TabBar().High(24);
        var area = new Node().Growing();
        foreach (var (caption, panel) in panels)
        {
            area.Add(panel.Filling());
            tabs.AddTab(caption, panel);
        }

        tabs.Select(panels[0].Panel);

        // Effect skins do nothing, so their panel has no tab and nobody pays for one.
        area.Add(new SkinPanel(hub.skin_effect).Filling().Hidden());
        screen.Menus.Bearer.AddPage(2, Texts.UiSkins.Tab, new Column { tabs, area }.With(new SkinUiControl()), new Wallets(hub));
    }

    private static Column Upgrades(GameManager hub)
    {
        // Paired by position with skin_upgrade, which runs helmet, costume, back, sword. Zip stops
        // at the shorter list, so an upgrade without an icon here would get no row.
        string[] icons = ["skinHead", "skinBody", "skinBack", "skinSword"];
        var hint = Labels.Quiet(Texts.UiSkins.UpgradeHint);
        return new Column(4) { hub.skinUpgrade_mgr.skin_upgrade.Zip(icons, UpgradeRow), hint };
    }

    private static Node UpgradeRow(SkinUpgrade upgrade, string icon)
    {
        var buy = new PriceButton("rfp", upgrade.LvUp, () => upgrade.CanLvUp).Named($"upgrade_{upgrade.st}").Wide(100);
        var row = new ListRow("Icon/" + icon, buy);
        (upgrade.txt_name, upgrade.txt_info, upgrade.txt_cost) = (row.Head, row.Info, buy.Cost);
        // Finds the percent by its printed form, so the info text must write it with N0 as well:
        // 50 is looked up as "50%", and a text with "50.0%" would stay uncoloured.
        row.Info.Markup = text => text.Replace($"{upgrade.total_percent:N0}%", Palette.Gain.Tag($"{upgrade.total_percent:N0}%"));
        return row.High(0).Growing();
    }

    /// <summary>The two currencies of the wardrobe that the top of the screen does not show.</summary>
    private sealed class Wallets : Row
    {
        private readonly GameManager hub;
        private readonly Label stones;
        private readonly Label riftPoints;

        public Wallets(GameManager hub)
        {
            (this.hub, FitsContent) = (hub, true);
            Add([new CurrencyPill("ms", out stones, 108), new CurrencyPill("rfp", out riftPoints)]);
        }

        /// <summary>
        /// Reading the balances at drawing time spares the code that changes them from having to
        /// notify these labels.
        /// </summary>
        protected override void Draw(Painter painter) => (stones.Text, riftPoints.Text) = ($"{hub.rm.ms:N0}", $"{hub.rift_mgr.rfp:N0}");
    }
}

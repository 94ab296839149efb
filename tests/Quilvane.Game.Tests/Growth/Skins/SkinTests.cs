/*
 * Checks the helmet, costume and back skins: buying, wearing, their bonuses and the upgrades that
 * raise them. A skin is first selected, by click or by Select, and Buy or Equip_Change then acts
 * on the selection. The tests read the result from the hub's totals, the shop's texts or the
 * player's rig, and where saving matters they read it again after a crash restart.
 */
using System.Numerics;
using Quilvane.Engine.Numerics;
using Quilvane.Game.Growth.Skins;
using Quilvane.Game.Shell.Data;
using Quilvane.Game.Shell.Hub;
using Quilvane.Game.Shell.Ui.Grants;
using Quilvane.Tools.Situations.Combat;
using static Quilvane.Tools.Situations.Growth.SkinSituations;

namespace Quilvane.Game.Tests.Growth.Skins;

public sealed class SkinTests
{
    [Theory]
    [InlineData(1, Cost_Type.soul)]
    [InlineData(2, Cost_Type.ruby)]
    [InlineData(3, Cost_Type.rp)]
    [InlineData(4, Cost_Type.ms)]
    [InlineData(5, Cost_Type.rfp)]
    public void A_skin_costs_exactly_its_price_in_its_own_currency(int num, Cost_Type currency)
    {
        using var game = new HeadlessHost().StartInMain();
        var hub = game.Hub;
        var slot = hub.skin_helmet;
        slot.skin[num].Select();
        var price = BigInteger.Parse(slot.select_cost);
        // The order has to match the numeric values of Cost_Type, because the check after the
        // purchase finds the emptied wallet by (int)currency.
        BigInteger[] Wallets() => [hub.soul, hub.rm.rp, hub.rm.ms, hub.rift_mgr.rfp, hub.ruby];
        // The casts throw for a price beyond the int range, so the skins tested here must cost
        // less than that, even those paid in soul or rp.
        void Fill(BigInteger all) => (hub.soul, hub.rm.rp, hub.rm.ms, hub.rift_mgr.rfp, hub.ruby) = (all, all, (int)all, (int)all, (int)all);

        Fill(price - 1);
        slot.Buy();
        Assert.Equal(("1 / 52", Color.Black), (hub.info.txt_helmet_skin_have.Text, slot.now_skin.img_icon.Color));
        Assert.All(Wallets(), wallet => Assert.Equal(price - 1, wallet));

        Fill(price);
        slot.Buy();
        Assert.Equal(("2 / 52", Color.White), (hub.info.txt_helmet_skin_have.Text, slot.now_skin.img_icon.Color));
        Assert.Equal(Enumerable.Range(0, 5).Select(wallet => wallet == (int)currency ? 0 : price), Wallets());

        slot.skin[num + 5].Select();
        slot.Buy();
        Assert.Equal(0, slot.now_skin.have);
    }

    [Theory]
    [InlineData("helmet")]
    [InlineData("costume")]
    [InlineData("back")]
    public void A_bought_skin_pays_its_bonus_at_once_unworn_and_after_a_restart(string slot)
    {
        using var game = new HeadlessHost().AtStage(45).With("ruby", 1000).With("rfp", 5000).StartInMain();
        // The key is known only from a running game, so the level is stored after a first start
        // and the restart loads it.
        game.Profile.SetInt(game.Hub.st_swordsmanship.savename, 100);
        game.Restart();
        // Each call goes through game.Hub afresh, so the same function can measure before and
        // after a restart.
        BigInteger Value() => slot switch
        {
            "helmet" => game.Hub.player_crit_dmg,
            "costume" => game.Hub.CountRpReward(1000),
            _ => SoulsFromBacks(),
        };
        BigInteger SoulsFromBacks()
        {
            // extra_drop_soul is a stored result; without this call it could still hold the sum
            // from before the purchase.
            game.Hub.Count_Drop_Soul();
            return game.Hub.extra_drop_soul;
        }

        var plain = Value();

        Open(game, slot == "helmet" ? Texts.UiSkins.Helmets : slot == "costume" ? Texts.UiSkins.Costumes : Texts.UiSkins.Backs, slot + "_2");
        game.Click("skin_buy");
        var bought = Value();
        Open(game, Texts.UiSkins.Upgrades, "upgrade_" + slot);
        var upgraded = Value();
        game.Restart(crash: true);

        Assert.True(plain < bought && bought < upgraded, $"{plain}, {bought}, {upgraded}");
        // The first upgrade costs 5,000, all the rfp that was seeded, so the 0 shows that the
        // spending was saved along with the bonus.
        Assert.Equal((upgraded, 0), (Value(), game.Hub.rift_mgr.rfp));
    }

    [Fact]
    public void The_Bearer_wears_what_was_equipped_and_the_mask_ignores_browsing()
    {
        using var game = new HeadlessHost().StartInMain();
        game.Hub.mm.AddItem(Resourse_Type.skinHead, 1, 49);
        game.Hub.mm.AddItem(Resourse_Type.skinBody, 1, 26);
        game.Hub.mm.AddItem(Resourse_Type.skinBack, 1, 7);
        foreach (var (tab, tile) in new[] { (Texts.UiSkins.Helmets, "helmet_49"), (Texts.UiSkins.Costumes, "costume_26"), (Texts.UiSkins.Backs, "back_7") })
        {
            Open(game, tab, tile);
            game.Click("skin_wear");
        }

        game.Restart(crash: true);
        var (helmets, rig) = (game.Hub.skin_helmet, game.Hub.player.rig);
        // Select moves only the selection. Equip still draws the worn helmet 49, so the mask stays
        // on.
        helmets.skin[0].Select();
        helmets.Equip();

        Assert.Equal("helmet/helmet_49", rig.img_helmet.Set?.Path ?? rig.img_helmet.Picture.Sprite!.Path);
        Assert.Equal(("Player/costume_26", "back/back_7", CostumeHands.Of(26)), (rig.Body.Set!.Path, rig.img_back.Sprite!.Path, rig.img_hand.Color));
        Assert.True(rig.HeadMask.Enabled);

        // While isStaticSkin is set, changing to skin 0 leaves the mask as it was. It goes off
        // only when Equip runs with the flag cleared.
        helmets.isStaticSkin = true;
        helmets.Equip_Change();
        Assert.True(rig.HeadMask.Enabled);
        helmets.isStaticSkin = false;
        helmets.Equip();
        Assert.False(rig.HeadMask.Enabled);
    }

    [Fact]
    public void Only_the_event_skins_have_no_buy_button()
    {
        using var game = new HeadlessHost().StartInMain();
        // The buy button belongs to the selected skin, so each one is selected in turn before the
        // button is read. Skin 0 is left out.
        int[] NotOnSale(SkinManager slot) => [.. slot.skin.Skip(1).Where(skin =>
        {
            skin.Select();
            return !slot.obj_buy.Shown;
        }).Select(skin => skin.num)];

        Assert.Equal([48, 49, 50, 51], NotOnSale(game.Hub.skin_helmet));
        Assert.Equal([25, 26], NotOnSale(game.Hub.skin_costume));
        Assert.Equal([39, 40, 41], NotOnSale(game.Hub.skin_back));
        Assert.Equal(["Icon/cursedToken", "Icon/iceCoin", "Icon/iceCoin"], game.Hub.skin_back.skin[39..].Select(PriceIcon.Of));
    }

    /// <summary>
    /// The percentages fit 10 a level up to 100, 15 up to 200 and 20 beyond: level 101 gives 1000 +
    /// 15 = 1015. The price is 5,000 plus 50 a level, and the stat is 20 raised by the percentage,
    /// so 1015 % adds 203. From level 200 on nothing more is sold, yet a stored 250 keeps its
    /// higher value.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "5,000", 20, 1)]
    [InlineData(3, 30, "5,150", 25, 4)] // In single precision 30 % of 20 is just under 6.
    [InlineData(101, 1015, "10,050", 223, 102)]
    [InlineData(200, 2500, "MAX LV", 520, 200)]
    [InlineData(250, 3500, "MAX LV", 720, 250)]
    public void An_upgrade_grows_in_bands_and_stops_at_its_maximum(int level, int percent, string price, int stat, int nextLevel)
    {
        using var game = new HeadlessHost().With("skin_upgrade_lv_costume", level).With("rfp", 99_999).StartInMain();
        var upgrade = game.Hub.skinUpgrade_mgr.skin_upgrade[1];
        Assert.Equal((percent, price, stat), (upgrade.total_percent, upgrade.txt_cost.Text, game.Hub.skin_costume.skin[1].stat));

        upgrade.LvUp();
        Assert.Equal((nextLevel, 20), (upgrade.lv, game.Hub.skin_helmet.skin[1].stat));
    }
}

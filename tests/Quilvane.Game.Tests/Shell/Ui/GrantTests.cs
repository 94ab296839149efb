/*
 * Tests how granted items reach their balances, how the grant list shows them, and how bundles are
 * checked and paid. AddItem changes a balance directly, while Get_Item and GetItem also open a
 * list of what was received. Balances takes a snapshot of the amounts by kind, so a test can
 * compare them all before and after a grant. The amount is the second argument of AddItem but the
 * third of Get_Item, which is easy to swap.
 */
using System.Numerics;
using Quilvane.Game.Dungeons.Tower;
using Quilvane.Game.EpicSwords.Draws;
using Quilvane.Game.Helpers.Pieces;
using Quilvane.Game.Pvp.Coins;
using Quilvane.Game.Shell.Ui.Grants;
using static Quilvane.Game.Shell.Ui.Grants.Resourse_Type;

namespace Quilvane.Game.Tests.Shell.Ui;

public sealed class GrantTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessHost().With("ruby", 9).StartInMain();

    private GameManager Hub => game.Hub;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_kind_reaches_its_own_balance_and_no_other()
    {
        Hub.bhm.ticket = Hub.rp_dun_mgr.rp_ticket = Hub.rift_mgr.rift_ticket = Hub.jd.jd_ticket = Hub.pet_dun.pet_ticket = 0;
        foreach (var kind in Balances().Keys)
        {
            // The snapshot is taken anew for each kind because earlier grants stay. Comparing the
            // whole dictionary also catches a grant that leaks into another balance.
            var expected = Balances();
            expected[kind]++;
            // The 3 picks which helper gets the piece and must match helper[3] in Balances.
            Hub.mm.AddItem(kind, 1, 3);
            Assert.Equal(expected, Balances());
        }

        // potion_all gives its full amount to each of the three potions, so 2 means two of each.
        var potions = (Hub.buff_pwup.ea + 2, Hub.buff_tm100.ea + 2, Hub.buff_atkspeed.ea + 2);
        Hub.mm.AddItem(potion_all, 2, 0);
        Assert.Equal(potions, (Hub.buff_pwup.ea, Hub.buff_tm100.ea, Hub.buff_atkspeed.ea));
    }

    [Theory]
    [InlineData(rp)]
    [InlineData(soul)]
    [InlineData(bless_of_goddess)]
    [InlineData(ms)]
    public void The_integer_list_grants_what_it_shows(Resourse_Type kind)
    {
        var before = Balances()[kind];
        Manager.Get_Item(kind, 0, 1000);
        Assert.Equal(before + 1000, Balances()[kind]);
        Assert.True(game.Shows("1,000"));
    }

    [Fact]
    public void A_sum_saturates_and_an_amount_beyond_32_bits_changes_nothing()
    {
        // Both calls get an amount too large for an int. AddItem throws, while GetItem writes to
        // the device log and returns; the nine rubies stay either way.
        Assert.Throws<OverflowException>(() => Hub.mm.AddItem(ruby, BigInteger.Pow(10, 12), 0));
        Manager.GetItem(ruby, BigInteger.Pow(10, 12));
        Assert.Equal(9, Hub.ruby);
        Assert.Contains(game.Host.Device.Log, line => line.Contains("GetItem 은 호출"));

        // 9 plus int.MaxValue would overflow an int, yet the balance stops at 999,999.
        Hub.mm.AddItem(ruby, int.MaxValue, 0);
        Assert.Equal(999_999, Hub.ruby);
    }

    [Fact]
    public void The_list_grows_while_open_and_starts_over_with_clean_rows()
    {
        // The second grant joins the open list as a new row. The two calls format differently:
        // 12,345 becomes 12.3A through GetItem, while Get_Item writes 1,500 in full.
        Manager.GetItem(soul, 12_345);
        Manager.Get_Item(ruby, 0, 1500);
        Assert.Equal(["12.3A", "1,500"], RowTexts());

        // Rows are reused, so the first icon is given the turn and size of a sword skin. If the
        // next list did not reset them, the exp icon would appear tilted and scaled.
        var icon = Hub.mm.obj_get_item_list[0].Children[0];
        (icon.Rotation, icon.Scale) = (Hub.mm.IconRotate(skinSword), Hub.mm.IconSize(skinSword));
        game.Escape();
        Manager.Get_Item(exp, 0, 7);
        Assert.Equal(["7"], RowTexts());
        Assert.Equal((0, Vec2.One), (icon.Rotation, icon.Scale));
    }

    [Fact]
    public void A_skin_past_the_end_raises_a_toast()
    {
        // For skinSword an index equal to rift_skin.Length raises no message, while for skinBody
        // the first index past skin_costume.skin does.
        Hub.mm.AddItem(skinSword, 1, Hub.skm.rift_skin.Length);
        Assert.False(Hub.mm.win_instance_message.Shown);
        Hub.mm.AddItem(skinBody, 1, Hub.skin_costume.skin.Length);
        Assert.True(game.Shows("잘못된 스킨 구매 요청"));
    }

    [Fact]
    public void Bundles_are_taken_in_order_until_one_is_not_held()
    {
        var bundles = new ItemBundleUtility();
        ItemBundle[] cost = [new(ruby, "9"), new(fire_element, "1")];

        Assert.False(bundles.IsHave(cost));
        Assert.False(bundles.TrySubtractCurResource(ruby, 10));
        // Remove pays bundle by bundle and does not give back what it took: the nine rubies are
        // gone when fire_element turns out to be missing. A caller that wants all or nothing has
        // to ask IsHave first.
        Assert.EndsWith("fire_element , 1", Assert.Throws<InvalidOperationException>(() => bundles.Remove(cost)).Message);
        Assert.Equal(0, game.Profile.GetInt("ruby"));

        // For hon_c even an amount of zero does not count as held.
        Assert.False(bundles.IsHave(new ItemBundle(hon_c, "0")));
        Assert.Throws<ArgumentException>(() => bundles.GetCount(new ItemBundle(bp, "1")));
        // An id that matches no kind falls back to ruby without an error, and case matters: "Exp"
        // is not exp.
        Assert.All(["Exp", "20", ""], id => Assert.Equal(ruby, new ItemBundle(id, "1").GetItemTypeAsResources_Type()));
    }

    /// <summary>
    /// In a row, child 0 is the icon and child 1 the label; hidden rows are left over from longer
    /// lists and are skipped.
    /// </summary>
    private IEnumerable<string> RowTexts() => Hub.mm.obj_get_item_list.Where(row => row.Shown).Select(row => ((Label)row.Children[1]).Text);

    /// <summary>
    /// BigInteger lets int and larger balances be compared alike. The grant test loops over these
    /// keys, so a kind added here is tested too; potion_all is absent because it has no balance of
    /// its own.
    /// </summary>
    private Dictionary<Resourse_Type, BigInteger> Balances() => new()
    {
        [ruby] = Hub.ruby,
        [bp] = Hub.bhm.bp,
        [rfp] = Hub.rift_mgr.rfp,
        [ultimate_stone] = Hub.ultimate_stone,
        [stage_point] = Hub.stage_point_mgr.stage_point,
        [potion] = Hub.buff_pwup.ea,
        [potion_time] = Hub.buff_tm100.ea,
        [potion_atk_speed] = Hub.buff_atkspeed.ea,
        [bounty_ticket] = Hub.bhm.ticket,
        [rp_ticket] = Hub.rp_dun_mgr.rp_ticket,
        [rift_ticket] = Hub.rift_mgr.rift_ticket,
        [jd_ticket] = Hub.jd.jd_ticket,
        [pet_ticket] = Hub.pet_dun.pet_ticket,
        [food] = Hub.food_mgr.food_material,
        [fire_element] = Hub.pm.fire_element,
        [water_element] = Hub.pm.water_element,
        [earth_element] = Hub.pm.earth_element,
        [melee_helper] = Hub.melee_helper_mgr.helper[3].piece,
        [range_helper] = Hub.range_helper_mgr.helper[3].piece,
        [sp_boost] = Hub.stage_point_mgr.sp_boost,
        [exp] = Hub.exp,
        [rp] = Hub.rm.rp,
        [soul] = Hub.soul,
        [bless_of_goddess] = Hub.dr.daily_reward_count,
        [epicSwordShard] = EpicSwordGachaManager.instance.bonusGachaPoint,
        [sealedEpicSword] = EpicSwordGachaManager.instance.normalGacha,
        [ms] = Hub.rm.ms,
        [epicSwordCheapGacha] = EpicSwordGachaManager.instance.cheapGacha,
        [TowerDungeonTicket] = TowerDungeonManager.instance.towerDungeonTicketCount,
        [swordDungeonTicket] = Hub.swordDungeonMgr.ticket,
        [helperSelectGetBox] = HelperSelectManager.instance.selectGetBoxEa,
        [duelCoin] = Hub.pvpDuelCoinMgr.duelCoin,
        [honorCoin] = PvpHonorCoinManager.instance.honorCoin,
    };
}

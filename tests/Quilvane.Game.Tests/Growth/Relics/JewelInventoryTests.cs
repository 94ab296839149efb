/*
 * Checks the jewel inventory beside the equipped slots: moving jewels between them, buying rows of
 * cells, selling, and filling cells from boxes. In these tests hub.rm.relic holds the slots and
 * hub.ri.relic the inventory cells, and both are set up from the profile before the start. Several
 * tests end with a restart as after a crash, so what they check must have been stored by the
 * action itself.
 */
using Quilvane.Game.Growth.Relics;
using Quilvane.Tools.Situations.Growth;

namespace Quilvane.Game.Tests.Growth.Relics;

public sealed class JewelInventoryTests
{
    private static readonly Jewel Plain = new(1, 4);
    /// <summary>
    /// The numbers are grade, type and level. This jewel differs from Plain in all three, so a
    /// mix-up of the two shows in a comparison.
    /// </summary>
    private static readonly Jewel Prized = new(7, 1, 250);

    [Fact]
    public void A_jewel_is_taken_off_for_rubies_and_equipped_again_for_free()
    {
        using var game = new HeadlessHost().With("ruby", 60).WithSlots(Prized).WithInventory(Plain).StartInMain();
        game.OpenJewels();
        game.ClickThrough(Texts.UiJewels.TakeOff, Texts.UiJewels.TakeOff);
        // Plain already lies in cell 0, so the jewel taken off goes to cell 1, the next free one.
        // Its attack bonus leaves the total at once.
        Assert.Equal((default, Prized, 0), (game.Hub.rm.relic[0].Jewel, game.Hub.ri.relic[1].Jewel, (int)game.Hub.rm.atk_mult));

        game.ClickThrough(Texts.MainMagicateMenu.Inventory, Texts.GlobalInfo.Equip);
        game.Restart(crash: true);

        // Taking off cost 50 of the 60 rubies and equipping cost nothing. Equip moved Prized from
        // cell 1, not Plain from cell 0.
        Assert.Equal((Prized, default, 10), (game.Hub.rm.relic[0].Jewel, game.Hub.ri.relic[1].Jewel, game.Hub.ruby));
    }

    [Fact]
    public void Nothing_moves_into_a_cell_or_slot_that_is_not_open()
    {
        // Four jewels fill the one row that is open at the start, and both open slots are taken,
        // so neither direction has room.
        using var game = new HeadlessHost().With("ruby", 50).WithSlots(Prized, Prized).WithInventory(Plain, Plain, Plain, Plain).StartInMain();
        game.OpenJewels();
        game.ClickThrough(Texts.UiJewels.TakeOff, Texts.UiJewels.TakeOff);
        Assert.True(game.Shows(game.Hub.lm.not_enough_slot));

        game.ClickThrough(Texts.MainMagicateMenu.Inventory, Texts.GlobalInfo.Equip);

        Assert.Equal([Prized, Prized, default], game.Hub.rm.relic.Take(3).Select(slot => slot.Jewel));
        Assert.Equal([Plain, Plain, Plain, Plain, default], game.Hub.ri.relic.Take(5).Select(cell => cell.Jewel));
        // The 50 rubies would have paid for taking the jewel off, but a refused move costs
        // nothing.
        Assert.Equal(50, game.Hub.ruby);
    }

    [Fact]
    public void Five_rows_can_be_bought()
    {
        using var game = new HeadlessHost().With("ruby", 2399).StartInMain();
        game.OpenJewels();
        game.Click(Texts.MainMagicateMenu.Inventory);
        for (int row = 1; row <= 5; row++)
            game.ClickThrough(Texts.UiJewels.OpenRow, Texts.UiJewels.Open);
        // Four rows cost 1400 together, and the 999 rubies left are one short of the fifth, so the
        // last pass of the loop buys nothing.
        Assert.Equal((4, 999), (game.Hub.ri.slot_lv, game.Hub.ruby));

        game.Hub.ruby++;
        // The question for the fifth row is still open after the refusal, so only its confirming
        // button is clicked.
        game.Click(Texts.UiJewels.Open);
        Assert.True(game.Hub.ri.win_shop.Shown);
        game.Restart(crash: true);

        Assert.All(game.Hub.ri.relic, cell => Assert.True(cell.IsFree));
        Assert.DoesNotContain(game.Hub.ri.obj_locker, bar => bar.Shown);
    }

    [Fact]
    public void A_box_fills_the_cell_of_a_sold_jewel_with_one_of_level_0()
    {
        using var game = new HeadlessHost().With("ruby", 100).WithInventory(Prized).StartInMain();
        game.OpenJewels();
        game.ClickThrough(Texts.MainMagicateMenu.Inventory, Texts.UiJewels.Sell, Texts.UiJewels.Sell);
        game.Escape();
        game.Click(game.Hub.ri.txt_box_cost[1]);
        game.Play(1.5);

        var cell = game.Hub.ri.relic[0];
        // The new jewel must not inherit level 250 from the one sold out of this cell. The 1204
        // stones are the refund of that sale.
        Assert.Equal((relic_state.have, 0, 1204), (cell.rs, cell.lv, game.Hub.ultimate_stone));
        // A box opened from the inventory fills a cell there and leaves the equipped slots alone,
        // even when they are free.
        Assert.True(game.Hub.rm.relic[0].IsFree);
    }
}

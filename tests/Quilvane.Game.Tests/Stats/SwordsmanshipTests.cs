/*
 * Checks how souls buy swordsmanship levels one by one, by the maximum and by the skip that passes
 * over cheap levels, and how a helper's discount is rounded. Expected amounts come from the game's
 * own price table through Price and Total, so a change of the table needs no change here, while a
 * change in how prices are summed does.
 */
using System.Numerics;

namespace Quilvane.Game.Tests.Stats;

public sealed class SwordsmanshipTests
{
    [Fact]
    public void A_level_raises_the_attack_and_is_saved_with_its_price()
    {
        using var game = new HeadlessHost().With("soul", "25").StartInMain();
        var (attack, price) = (game.Hub.Attack_power, Price(game, 1));

        game.Click(Texts.UiMenus.Bearer);
        game.Click("swordsmanship_lvup");
        game.Click("swordsmanship_lvup");

        Assert.True(game.Hub.Attack_power > attack);
        // Only the first click could be paid from 25 souls, so the button already shows the price
        // from level 2 to 3.
        Assert.Equal($"Lv +1\n{Price(game, 2)}", game.Hub.st_swordsmanship.menu.txt_cost.Text);
        // A crash skips the saving done on quitting, so the level and the souls must have been
        // stored by the purchase itself.
        game.Restart(crash: true);
        Assert.Equal((2, 2), (game.Hub.st_swordsmanship.lv, game.Hub.st_swordsmanship.highest_lv));
        Assert.Equal(25 - price, game.Hub.soul);
    }

    [Fact]
    public void Buy_max_pays_for_every_level_and_stops_at_the_last()
    {
        using var game = new HeadlessHost().StartInMain();
        var stat = game.Hub.st_swordsmanship;
        // The 3 extra souls are too few for another level and must be left over.
        game.Hub.soul = Total(game, 1, 40) + 3;

        game.Click(Texts.UiMenus.Bearer);
        game.Click(Texts.UiStats.BuyMax);
        Assert.Equal((40, 3), (stat.lv, game.Hub.soul));

        stat.SetLevel(29_998);
        game.Hub.soul = BigInteger.Pow(10, 700);
        // Two levels remain below the cap of 30,000, and the single step after them must change
        // nothing.
        stat.LvUp_Max();
        stat.LvUp();
        Assert.Equal((30_000, "MAX"), (stat.lv, stat.menu.txt_cost.Text));
    }

    [Theory]
    [InlineData(20, 1, false)]
    [InlineData(21, 1, true)]
    [InlineData(30, 900, false)]
    public void Skip_gives_the_negligible_levels_for_free(int soulDigits, int level, bool jumps)
    {
        using var game = new HeadlessHost().With("swordsmanship_lv", level).StartInMain();
        var (stat, souls) = (game.Hub.st_swordsmanship, BigInteger.Pow(10, soulDigits - 1));
        // The index in the table is the level. With 21 digits of souls, this finds the first price
        // of at least 11 digits.
        int firstDear = game.Hub.ep.list_zip_data_soul.FindIndex(row => row.sword_lvup_cost.Length >= soulDigits - 10);
        game.Hub.soul = souls;

        game.Click(Texts.UiMenus.Bearer);
        game.Click(Texts.UiStats.Skip);
        Assert.True(game.Shows("Swordsmanship Training..."));
        game.PlayUntil(() => !stat.win_LvUpLoading.Shown, atMostSeconds: 0.6);

        // After a jump, payment starts one level before the first dear one; without a jump it
        // starts at the player's own level.
        Assert.Equal(souls - Total(game, jumps ? firstDear - 1 : level, stat.lv), game.Hub.soul);
        Assert.False(stat.CanBuy);
    }

    [Theory]
    [InlineData(33)]
    [InlineData(20_000)]
    public void The_discount_drops_the_remainder_of_the_hundredth_of_every_level_bought(int level)
    {
        using var game = new HeadlessHost().With("swordsmanship_lv", level).StartInMain();
        var (stat, novice) = (game.Hub.st_swordsmanship, game.Hub.melee_helper_mgr.helper[1]);
        (novice._grade, novice.global_skill) = (1, 25);

        // The helper's fields were set directly, so the price has to be counted again before it is
        // read.
        stat.Count_Cost();
        Assert.Equal(Discounted(level), stat.lvup_cost);

        game.Hub.soul = Enumerable.Range(level, 40).Aggregate(BigInteger.One, (sum, bought) => sum + Discounted(bought));
        stat.LvUp_Max();
        Assert.Equal((level + 40, BigInteger.One), (stat.lv, game.Hub.soul));

        // The division comes first and drops the remainder: a price of 1,234 loses 12 * 25 = 300
        // and becomes 934.
        BigInteger Discounted(int of) => Price(game, of) - Price(game, of) / 100 * 25;
    }

    private static BigInteger Price(HeadlessGame game, int level) => game.Hub.ep.list_zip_data_soul[level].sword_lvup_cost.Value;

    private static BigInteger Total(HeadlessGame game, int from, int to) =>
        Enumerable.Range(from, to - from).Aggregate(BigInteger.Zero, (sum, level) => sum + Price(game, level));
}

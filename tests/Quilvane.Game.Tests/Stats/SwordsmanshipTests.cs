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
        Assert.Equal($"Lv +1\n{Price(game, 2)}", game.Hub.st_swordsmanship.menu.txt_cost.Text);
        game.Restart(crash: true);
        Assert.Equal((2, 2), (game.Hub.st_swordsmanship.lv, game.Hub.st_swordsmanship.highest_lv));
        Assert.Equal(25 - price, game.Hub.soul);
    }

    [Fact]
    public void Buy_max_pays_for_every_level_and_stops_at_the_last()
    {
        using var game = new HeadlessHost().StartInMain();
        var stat = game.Hub.st_swordsmanship;
        game.Hub.soul = Total(game, 1, 40) + 3;

        game.Click(Texts.UiMenus.Bearer);
        game.Click(Texts.UiStats.BuyMax);
        Assert.Equal((40, 3), (stat.lv, game.Hub.soul));

        stat.SetLevel(29_998);
        game.Hub.soul = BigInteger.Pow(10, 700);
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
        int firstDear = game.Hub.ep.list_zip_data_soul.FindIndex(row => row.sword_lvup_cost.Length >= soulDigits - 10);
        game.Hub.soul = souls;

        game.Click(Texts.UiMenus.Bearer);
        game.Click(Texts.UiStats.Skip);
        Assert.True(game.Shows("Swordsmanship Training..."));
        game.PlayUntil(() => !stat.win_LvUpLoading.Shown, atMostSeconds: 0.6);

        Assert.Equal(souls - Total(game, jumps ? firstDear - 1 : level, stat.lv), game.Hub.soul);
        Assert.False(stat.CanBuy);
    }

    [Fact]
    public void The_discount_drops_the_remainder_of_the_hundredth()
    {
        using var game = new HeadlessHost().With("swordsmanship_lv", 33).StartInMain();
        var novice = game.Hub.melee_helper_mgr.helper[1];
        (novice._grade, novice.global_skill) = (1, 25);

        game.Hub.st_swordsmanship.Count_Cost();

        Assert.Equal(Price(game, 33) - Price(game, 33) / 100 * 25, game.Hub.st_swordsmanship.lvup_cost);
    }

    private static BigInteger Price(HeadlessGame game, int level) => game.Hub.ep.list_zip_data_soul[level].sword_lvup_cost.Value;

    private static BigInteger Total(HeadlessGame game, int from, int to) =>
        Enumerable.Range(from, to - from).Aggregate(BigInteger.Zero, (sum, level) => sum + Price(game, level));
}

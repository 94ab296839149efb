/*
 * Checks the sword stats bought with relic points: prices, buy modes, locked tiers, hiding, and
 * what survives a restart. Most tests write levels into a save, start the game with a huge wallet
 * and buy by a click or by LvUp. They then compare the level, the points left in hub.rm.rp and the
 * text of the menu row. Expected prices come from the same table the game uses, added up by Sum,
 * where the row index is the level being left.
 */
using System.Numerics;
using Quilvane.Game.Shell.Data.Records;
using Quilvane.Game.Stats.Menu;
using Quilvane.Game.Stats.Tiers;

namespace Quilvane.Game.Tests.Stats;

public sealed class RelicStatTests
{
    /// <summary>
    /// Far above the dearest price tested, 10^465, so the wallet never limits a purchase unless a
    /// test sets a smaller one.
    /// </summary>
    private static readonly BigInteger Fortune = BigInteger.Pow(10, 600);

    /// <summary>
    /// The button goes from 1 to 10 to 50 levels. A step that would pass 10,000 is refused whole
    /// rather than shortened: 9991 + 10 stays at 9991.
    /// </summary>
    [Theory]
    [InlineData(0, 9999, 10_000)]
    [InlineData(0, 10_000, 10_000)]
    [InlineData(1, 9990, 10_000)]
    [InlineData(1, 9991, 9991)]
    [InlineData(2, 9950, 10_000)]
    [InlineData(2, 9951, 9951)]
    [InlineData(2, 9999, 9999)]
    public void A_step_costs_the_sum_of_its_levels_and_never_passes_the_last(int modePresses, int level, int expected)
    {
        using var game = InStatMenu(new HeadlessHost().With("rp", Fortune).With("stat_atk_1_lv", level));
        for (int press = 0; press < modePresses; press++)
            game.Click("buy_mode");

        game.Click(game.Hub.st_atk_mult.menu.txt_cost);

        Assert.Equal(expected, game.Profile.GetInt("stat_atk_1_lv"));
        // A refused step makes the count zero, so the wallet must be untouched.
        Assert.Equal(Fortune - Sum(game, level, expected - level, row => row.rp_atk_cost.Value), game.Hub.rm.rp);
        Assert.Equal(expected == 10_000, game.Hub.st_atk_mult.menu.txt_cost.Text == "MAX");
    }

    [Fact]
    public void Every_tier_has_its_own_price_and_raises_its_combat_value()
    {
        // Powers of ten: the first level of the third blade tier costs 10^8.
        int[] bladeZeros = [0, 3, 8, 15, 24, 37, 59, 81, 105, 132, 159, 186, 217, 248, 279, 310, 341, 372, 403, 434, 465];
        int[] soulZeros = [0, 3, 21, 39, 57, 75, 93, 111, 129, 147, 165, 183, 201, 219, 237, 274, 311, 348, 385, 422, 459];
        using var game = new HeadlessHost().With("rp", Fortune).StartInMain();
        var hub = game.Hub;

        BuyOneOfEach(hub.ssm.stat_atk, bladeZeros, () => hub.Attack_power);
        // Gives the soul tiers a base to raise.
        hub.player.mob.drop_soul = 1000;
        BuyOneOfEach(hub.ssm.stat_drop_soul, soulZeros, () =>
        {
            // The value is only brought up to date by this count, so it has to run before the
            // read.
            hub.Count_Drop_Soul();
            return hub.no_buffed_drop_soul;
        });

        game.Restart();
        Assert.All(game.Hub.ssm.stat_atk.Concat(game.Hub.ssm.stat_drop_soul), tier => Assert.Equal(1, tier.lv));
        Assert.Equal((1, 1), (game.Profile.GetInt("stat_atk_21_lv"), game.Profile.GetInt("stat_drop_soul_16_lv")));

        void BuyOneOfEach(StatManager[] chain, int[] zeros, Func<BigInteger> value)
        {
            // Zip stops at the shorter side, so without this check a missing or extra tier would
            // go unnoticed.
            Assert.Equal(zeros.Length, chain.Length);
            foreach (var (tier, power) in chain.Zip(zeros))
            {
                var (before, wallet) = (value(), hub.rm.rp);
                tier.LvUp();
                // LvUp buys a single level here, so the difference in the wallet is exactly the
                // price of the first level.
                Assert.Equal(BigInteger.Pow(10, power), wallet - hub.rm.rp);
                Assert.True(value() > before, tier.item_name);
            }
        }
    }

    [Fact]
    public void A_tier_opens_at_its_level_priced_for_the_current_mode_and_again_after_a_restart()
    {
        // Tier 1 starts at 19 and moves in tens, so the first click reaches 29, one short of the
        // 30 that the second tier asks for. Tier 20 is given a level to see what it does for tier
        // 21.
        using var game = InStatMenu(new HeadlessHost().With("rp", Fortune).With("stat_atk_1_lv", 19).With("stat_atk_20_lv", 3500));
        var (first, second) = (game.Hub.st_atk_mult, game.Hub.st_atkmult);
        game.Click("buy_mode");
        game.Click(first.menu.txt_cost);
        Assert.Equal("Keen Edge\nLv 30", second.txt_locker!.Text);
        Assert.Throws<InvalidOperationException>(() => game.Click(second.menu.txt_cost));

        game.Click(first.menu.txt_cost);

        // The tier opens at 39 and at once shows the price of its first ten levels, not of one.
        Assert.Equal(Sum(game, 0, 10, row => row.rp_atk_2_cost.Value), second.lvup_cost);
        game.Restart();
        // A lock looks only at the tier before: 21 is open through the level of 20, while 20
        // itself stays locked.
        Assert.Equal([1, 2, 21], game.Hub.ssm.stat_atk.Where(tier => !tier.IsLocked).Select(tier => tier.stat_num));
    }

    [Fact]
    public void The_buy_mode_reprices_every_open_stat_and_the_stage_tab_has_its_own()
    {
        var host = new HeadlessHost();
        // With 5000 levels in both chains no tier is locked, so a change of mode has to reprice
        // them all.
        for (int tier = 1; tier <= 21; tier++)
            host.With($"stat_atk_{tier}_lv", 5000).With($"stat_drop_soul_{tier}_lv", 5000);
        using var game = InStatMenu(host);
        // Keeps the prices for a single level, to be compared after the mode has changed.
        var stats = game.Runtime.Scenes.Active!.All<RelicStat>().ToDictionary(stat => stat, stat => stat.lvup_cost);

        game.Click("LV + 1");
        game.Click(Texts.SwordStatCategory.Rows[(int)SwordStatType.stagePoint]);
        // The button shows "LV + 1" again because this tab keeps its own mode, which the two
        // clicks move to 50.
        game.Click("LV + 1");
        game.Click("LV + 10");

        Assert.Equal(46, stats.Count);
        // Ten levels cost more than ten times the first, because the price rises with the level.
        Assert.All(stats, stat => Assert.True(stat.Key.lvup_cost > stat.Value * 10));
        Assert.Equal((lvup_mod.x10, lvup_mod.x50), (game.Hub.ssm.lm, game.Hub.stage_point_mgr.levelUpMode));
    }

    [Fact]
    public void Hidden_full_tiers_stay_hidden_after_a_restart()
    {
        using var game = InStatMenu(new HeadlessHost().With("stat_atk_1_lv", 10_000).With("stat_crit_chance_lv", 50));

        game.Click("hide_max");
        Assert.True(game.Shows(Texts.GlobalInfo.MaxedStatsHidden));
        game.Restart();
        // Crit chance at level 50 stays in view; only the sword tier at its last level is hidden.
        Assert.Equal([game.Hub.st_atk_mult], game.Hub.ssm.stat.Where(stat => !stat.obj_ui!.Shown));

        game.Hub.ssm.SwitchHideMaxLvStat();
        Assert.True(game.Hub.st_atk_mult.obj_ui!.Shown);
    }

    /// <summary>
    /// At 5000 the shortcut adds 1000 and the normal purchase one more. At 9000 the thousand is not
    /// added, and at place 15, which is save key 16, only the normal level counts.
    /// </summary>
    [Theory]
    [InlineData(0, 5000, 6001)]
    [InlineData(0, 9000, 9001)]
    [InlineData(15, 5000, 5001)]
    public void The_developer_shortcut_comes_before_a_classed_soul_tier_only(int place, int level, int expected)
    {
        using var game = new HeadlessHost().With("rp", Fortune).With($"stat_drop_soul_{place + 1}_lv", level).StartInMain();
        var tier = (SoulTier)game.Hub.ssm.stat_drop_soul[place];
        game.Hub.cheat.lvup_1k = true;

        tier.LvUp();

        Assert.Equal(expected, tier.lv);
    }

    [Fact]
    public void The_multipliers_take_their_helpers_although_these_load_later()
    {
        using var game = new HeadlessHost().With("stat_crit_mult_lv", 3).With("stat_soulatk_mult_lv", 4).StartInMain();
        game.Hub.Reload_Scene();
        // The pattern also fails while there is no hub, so this waits for one that has not
        // finished its first count.
        game.PlayUntil(() => game.Hub is { first_count: false });
        game.Step(3);
        var hub = game.Hub;
        // The helpers must get their values before first_count turns true, since the checks below
        // look at what that first count made of them.
        foreach (var (helper, percent) in new[] { (hub.range_helper_mgr.helper[3], 150), (hub.range_helper_mgr.helper[2], 200), (hub.melee_helper_mgr.helper[3], 20) })
            (helper._grade, helper.global_skill) = (1, percent);

        game.PlayUntil(() => hub.first_count);

        Assert.Equal((6, 12), (hub.crit_mult_lv, hub.st_soulatk_mult.repeat_count));
        Assert.EndsWith(" +60%", hub.st_crit_mult.menu.txt_info.Text);
        Assert.StartsWith("9.18 ", hub.st_atk_speed.menu.txt_info.Text);
    }

    [Fact]
    public void Tap_soul_levels_are_refunded_once_at_the_next_start()
    {
        using var game = new HeadlessHost().With("rp", "7").With("stat_tap_soul_lv", 3).StartInMain();
        // The game has now started twice with this save, so a second refund would show in the
        // wallet.
        game.Restart();

        Assert.Equal(0, game.Hub.st_tapsoul.lv);
        Assert.Equal(7 + Sum(game, 0, 3, row => row.rp_tapsoul_cost.Value), game.Hub.rm.rp);
    }

    [Fact]
    public void Crit_chance_needs_its_whole_price_and_gives_half_a_percent()
    {
        using var game = new HeadlessHost().With("stat_crit_chance_lv", 6).StartInMain();
        var (stat, chance) = (game.Hub.st_crit_chance, game.Hub.critical_chance);

        game.Hub.rm.rp = stat.lvup_cost - 1;
        stat.LvUp();
        // The first try was one point short and must have changed nothing; now the price is met
        // exactly and the wallet ends at 0.
        game.Hub.rm.rp++;
        stat.LvUp();

        Assert.Equal((7, 0, chance + 0.5f), (stat.lv, game.Hub.rm.rp, game.Hub.critical_chance));
        // Seven levels at half a percent.
        Assert.EndsWith(" +3.5%", stat.menu.txt_info.Text);
    }

    private static HeadlessGame InStatMenu(HeadlessHost host)
    {
        var game = host.StartInMain();
        game.Click(Texts.UiMenus.Sword);
        return game;
    }

    /// <summary>
    /// Adds the prices of count levels from level first upwards: Sum(game, 0, 3, price) takes rows
    /// 0, 1 and 2.
    /// </summary>
    private static BigInteger Sum(HeadlessGame game, int first, int count, Func<zip_data_rp, BigInteger> price) =>
        game.Hub.ep.data_rp.GetRange(first, count).Aggregate(BigInteger.Zero, (sum, row) => sum + price(row));
}

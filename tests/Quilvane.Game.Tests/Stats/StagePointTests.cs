/*
 * Plays the stage point shop in a headless game: what a rebirth pays, what levels cost, which tier
 * of a stat is on offer and what a reset gives back. Values go into the host's profile before the
 * start, so a case begins at the level or balance it needs; the test then acts through the screen
 * or the managers and reads the result from the hub, the shown text and the saved profile. The
 * price and reset cases first go through OnStageTab, which opens the tab whose buttons they click.
 */
using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Tests.Stats;

public sealed class StagePointTests
{
    /// <summary>
    /// The first number is ten points for each full hundred stages, so 1234 gives 120 and 99 gives
    /// 0. The bracketed one is half of it, paid only near the record: 900 of 1000 earns 45, 1000 of
    /// 1200 earns nothing. A boost doubles both.
    /// </summary>
    [Theory]
    [InlineData(1234, 1300, 0, "120+(60)")]
    [InlineData(1234, 1300, 1, "240+(120)")]
    [InlineData(1000, 1200, 0, "100+(0)")]
    [InlineData(900, 1000, 0, "90+(45)")]
    [InlineData(99, 100, 1, "0+(0)")]
    public void The_payment_follows_the_stage_the_record_and_the_boost(int stage, int record, int boosts, string shown)
    {
        using var game = new HeadlessHost()
            .With("monster_lv", stage).With("highest_lv", record).With("sp_boost", boosts).With("sp_boost_state", 1).StartInMain();

        game.Hub.rebirth_mgr.Open();

        Assert.Equal(shown, game.Hub.stage_point_mgr.txt_get_stage_point.Text);
        // The profile starts with the boost switched on, so with none in stock the game must also
        // have stored it as off.
        Assert.Equal(boosts, game.Profile.GetInt("sp_boost_state"));
    }

    [Fact]
    public void The_boost_falls_back_off_without_one_and_says_why()
    {
        using var game = new HeadlessHost().With("monster_lv", 100).With("highest_lv", 100).StartInMain();
        var points = game.Hub.stage_point_mgr;
        game.Hub.rebirth_mgr.Open();

        points.toggle_sp_boost.IsOn = true;
        Assert.False(points.toggle_sp_boost.IsOn);
        Assert.True(game.Shows(game.Hub.lm.not_enough_metarial));

        points.sp_boost = 1;
        points.toggle_sp_boost.IsOn = true;
        Assert.Equal((1, "20+(10)"), (game.Profile.GetInt("sp_boost_state"), points.txt_get_stage_point.Text));
    }

    /// <summary>
    /// The price rises every ten levels: x10 from level 5 pays five levels at 300 and five at 330,
    /// together 3,150. From 491 ten levels would end at 501, past the last one, so nothing is
    /// bought rather than nine.
    /// </summary>
    [Theory]
    [InlineData(lvup_mod.x1, 9, 300, 10)]
    [InlineData(lvup_mod.x1, 10, 330, 11)]
    [InlineData(lvup_mod.x10, 5, 3150, 15)]
    [InlineData(lvup_mod.x10, 491, 0, 491)]
    [InlineData(lvup_mod.x50, 450, 85_500, 500)]
    public void A_step_costs_what_its_levels_cost(lvup_mod mode, int level, int price, int expected)
    {
        using var game = OnStageTab(new HeadlessHost().With("stage_point", 100_000).With("stage_stat_atk_lv_1", level));
        var (hub, attack) = (game.Hub, game.Hub.Attack_power);
        while (hub.stage_point_mgr.levelUpMode != mode)
            game.Click("buy_mode");

        game.Click(hub.st_stage_point_atk.menu.txt_cost);

        Assert.Equal((expected, 100_000 - price), (hub.st_stage_point_atk.lv, game.Profile.GetInt("stage_point")));
        Assert.Equal(price > 0, hub.Attack_power > attack);
        Assert.Equal([expected == 500 ? 2 : 1], OnOffer(hub.stage_point_mgr.stat_atk));
    }

    [Fact]
    public void Each_group_starts_with_only_its_first_unfinished_tier_on_offer()
    {
        var host = new HeadlessHost().With("stage_stat_atk_lv_1", 500).With("stage_stat_soul_lv_1", 500).With("stage_stat_soul_lv_2", 500);
        for (int tier = 1; tier <= 3; tier++)
            host.With($"stage_stat_crit_dmg_lv_{tier}", 500);
        using var game = host.StartInMain();

        // A finished tier gives way to the next, but the third stays on offer even when finished,
        // as the critical group shows.
        Assert.Equal([[2], [3], [3], [1]], game.Hub.stage_point_mgr.Groups.Select(OnOffer));
    }

    [Theory]
    [InlineData(500, 862_500 + 11_100)]
    [InlineData(499, 0)]
    public void A_reset_refunds_every_tier_for_rubies(int rubies, int refund)
    {
        using var game = OnStageTab(
            new HeadlessHost().With("ruby", rubies).With("stage_stat_crit_dmg_lv_1", 500).With("stage_stat_crit_dmg_lv_2", 11));
        var hub = game.Hub;

        game.Click(Texts.UiStats.Reset.Format(Texts.StagePointStatName.SoulAttack));
        Assert.True(game.Shows(hub.lm.notEnoughLv));
        game.Click(Texts.UiStats.Reset.Format(Texts.StagePointStatName.Critical));
        game.Click(hub.mm.btn_buymsg_buy);

        // A reset takes 500 rubies: 500 % 500 leaves 0, while 499 % 500 leaves all 499 and the
        // levels stay. The window closes either way.
        Assert.Equal((refund, rubies % 500, false), (hub.stage_point_mgr.stage_point, hub.ruby, hub.mm.win_buymsg.Shown));
        Assert.Equal([refund > 0 ? 1 : 2], OnOffer(hub.stage_point_mgr.stat_critAtk));
        Assert.Equal(refund > 0 ? 0 : 11, game.Profile.GetInt("stage_stat_crit_dmg_lv_2"));
    }

    private static int[] OnOffer(StatManager[] group) => [.. group.Where(tier => tier.menu.obj_menu.Shown).Select(tier => tier.stat_num)];

    private static HeadlessGame OnStageTab(HeadlessHost host)
    {
        var game = host.StartInMain();
        game.Click(Texts.UiMenus.Sword);
        game.Click(Texts.SwordStatCategory.Rows[(int)SwordStatType.stagePoint]);
        return game;
    }
}

/*
 * Checks the levels of the hero's sword: their price, the attack they add, and the grade, look and
 * ability that come with each fifth level. Most tests seed hero_sword_lv, give the hub enough soul
 * and call Upgrade_Sword or click its button. The expected values use whole-number arithmetic in
 * tenths, as the game's own numbers do.
 */
using System.Numerics;
using Quilvane.Tools.Situations.Growth;

namespace Quilvane.Game.Tests.Growth.Sword;

public sealed class SwordLevelTests
{
    [Fact]
    public void The_fifth_level_brings_a_grade_a_look_and_an_ability_that_outlast_a_restart()
    {
        using var game = new HeadlessHost().With("hero_sword_lv", 4).With("swordsmanship_lv", 60).StartInMain();
        var (hub, sword) = (game.Hub, game.Hub.swm);
        game.OpenSwordLevel();
        Assert.Equal((1, 0.8f, 0, 0), (sword.hero_sword_grade, sword.img_gauge.FillAmount, hub.sam.ability_lv, hub.skm.skin[2].have));
        hub.soul = sword.upgrade_cost + 7;

        game.Click("sword_level_up");

        Assert.Equal((7, "Lv 5", "Damage +40%", 0f), (hub.soul, sword.txt_lv.Text, sword.txt_dmg.Text, sword.img_gauge.FillAmount));
        Assert.True(game.Shows("Attack +20%"));
        // Four tenths come from level 5 and two from the new ability. The division comes first, so
        // the remainder of the origin is dropped before multiplying; the other order could give a
        // larger number.
        var attack = hub.attack_power_origin + hub.attack_power_origin / 10 * (4 + 2);
        Assert.Equal(attack, hub.Attack_power);

        game.Restart(crash: true);
        hub = game.Hub;
        Assert.Equal((attack, 1, 0), (hub.Attack_power, hub.skm.skin[2].have, hub.skm.skin[3].have));
        Assert.Equal("Sword/sword_2", hub.swm.sword_ani.Set!.Path, ignoreCase: true);
    }

    /// <summary>
    /// One soul short leaves both level and souls untouched. Level 1025 is the last: reaching it
    /// shows the lock, and a further try with the full price in hand takes nothing.
    /// </summary>
    [Theory]
    [InlineData(7, -1, 7, false)]
    [InlineData(1024, 0, 1025, true)]
    [InlineData(1025, 0, 1025, true)]
    public void A_level_needs_its_whole_price_and_room_to_grow(int level, int spare, int after, bool locked)
    {
        using var game = new HeadlessHost().With("hero_sword_lv", level).StartInMain();
        var (hub, sword) = (game.Hub, game.Hub.swm);
        var souls = hub.soul = sword.upgrade_cost + spare;

        sword.Upgrade_Sword();

        Assert.Equal((after, after == level ? souls : 0, locked), (sword.hero_sword_lv, hub.soul, sword.obj_lock.Shown));
    }

    /// <summary>
    /// Level 4 alone gives 3 tenths. A skill of 99 holds no whole hundred and adds nothing, 199
    /// holds one and doubles the 3 to 6, and at grade 0 even 150 has no effect.
    /// </summary>
    [Theory]
    [InlineData(0, 150, 3)]
    [InlineData(1, 99, 3)]
    [InlineData(1, 199, 6)]
    public void The_smith_multiplies_the_percent_by_whole_hundreds(int grade, int skill, int tenths)
    {
        using var game = new HeadlessHost().With("hero_sword_lv", 4).StartInMain();
        var smith = game.Hub.melee_helper_mgr.helper[4];
        (smith._grade, smith.global_skill) = (grade, skill);

        game.Hub.swm.Refresh();

        Assert.Equal((tenths, $"Damage +{tenths}0%"), (game.Hub.swm.hero_sword_lv_atk_repeat, game.Hub.swm.txt_dmg.Text));
    }

    [Fact]
    public void Each_ability_of_the_first_round_moves_the_value_that_it_names()
    {
        using var game = new HeadlessHost().With("swordsmanship_lv", 60).StartInMain();
        var hub = game.Hub;
        hub.soul = BigInteger.Pow(10, 60);

        // The level's own attack is taken out, so that only the ability is left.
        Func<BigInteger>[] values =
        [
            () => hub.Attack_power / (hub.attack_power_origin / 10) - hub.swm.hero_sword_lv_atk_repeat,
            () => hub.drop_soul,
            () => hub.soulatk_dmg * 10 / hub.Attack_power,
            () => hub.attack_power_origin,
            () => hub.player_crit_dmg * 10 / hub.Attack_power,
            () => hub.dash_attack_power * 10 / hub.Attack_power,
        ];
        // The functions stand in the order in which the abilities arrive, at levels 5, 10 and so
        // on to 30. Three of them divide by Attack_power, so that a mere rise in attack does not
        // pass for the ability.
        foreach (var value in values)
        {
            // Stops one level below a multiple of five, so that the single upgrade after it is the
            // one that brings the ability.
            while (hub.swm.hero_sword_lv % 5 != 4)
                hub.swm.Upgrade_Sword();
            var before = value();
            hub.swm.Upgrade_Sword();
            hub.Count_Drop_Soul();
            Assert.True(value() > before, $"level {hub.swm.hero_sword_lv}");
        }

        Assert.Equal([1, 1, 1, 0, 1, 1, 1], hub.sam.stat_lv);
    }

    [Fact]
    public void A_long_run_of_levels_is_saved_with_its_price_and_keeps_the_trace_short()
    {
        using var game = new HeadlessHost().With("soul", "1" + new string('0', 200)).StartInMain();
        var hub = game.Hub;
        for (int level = 1; level < 200; level++)
            hub.swm.Upgrade_Sword();

        // The profile is read while the game is still running, so the upgrades themselves must
        // have stored both level and souls.
        Assert.Equal((200, $"{hub.soul}"), (game.Profile.GetInt("hero_sword_lv"), game.Profile.GetString("soul")));
        Assert.InRange(hub.dev_mgr.txt_debug.Text.Split('\n').Length, 3, 100);
        Assert.EndsWith("Sword_Change", hub.dev_mgr.txt_debug.Text);
    }
}

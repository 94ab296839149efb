/*
 * Checks how hits reach a monster, from taps, the key, holding, auto attack, the soul attack and
 * the dash. Most tests begin with Sparring, which fixes the damage and takes luck out, so that the
 * remaining hit points can be reckoned exactly. The dash tests start from a chosen stage instead
 * and set hit points to 0 to send the player on to the next monster. Values set on the hub belong
 * to the running game, so they are set again after a restart.
 */
using Quilvane.Engine.Input;
using Quilvane.Game.Combat.Attack;
using Quilvane.Game.Combat.Stage;
using Quilvane.Tools.Situations.Combat;

namespace Quilvane.Game.Tests.Combat.Attack;

public class AttackTests
{
    /// <summary>
    /// Far more than the hits of a test take away, so the monster outlives them unless a test
    /// lowers its hit points.
    /// </summary>
    private const int FullHp = 100_000;

    [Theory]
    [InlineData(-1, 7)]
    [InlineData(100, 30)]
    public void A_click_and_the_space_key_are_one_hit_each(float critChance, int damage)
    {
        using var game = Sparring();
        var hub = game.Hub;
        hub.critical_chance = critChance;

        // Holding is not switched on here, so 0.3 seconds of it count as a single hit.
        game.HoldAt(Fighting.OpenField, 0.3);
        game.Press(Key.Tap);

        Assert.Equal(FullHp - 2 * damage, hub.mob.hp);
        Assert.Equal(($"{damage}", critChance > 0), (hub.dmgpop!.txt_dmg.Text, hub.dmgpop.img_critical.Shown));
        // Each hit adds 5 to the gauge, so the two make 10.
        Assert.Equal((2, 10), ((int)hub.info.total_touch, SoulAttack.instace.percent_current));
    }

    [Fact]
    public void Holding_hits_up_to_the_cap_of_each_second_and_the_switch_is_remembered()
    {
        using var game = Sparring();
        // Switched on before the restart and not touched after it, so later hits prove that the
        // setting was stored.
        game.Click(Texts.UiField.HoldAttack);
        game.Restart();
        var hub = game.Hub;
        hub.mob.hp = hub.mob.hp_origin = FullHp;
        hub.dev_mgr.touch_count_max = 20;

        // Ends just before the third window does.
        game.HoldAt(Fighting.OpenField, 2.3);
        game.Play(2);

        // With a cap of 20, two full windows and at least 10 hits of the third make 50, and three
        // full windows make 60. Hits that went on after the release would pass 60.
        Assert.InRange(hub.mob.hit_count, 2 * hub.dev_mgr.touch_count_max + 10, 3 * hub.dev_mgr.touch_count_max);
        Assert.False(hub.am.is_auto_atk_run);
    }

    [Fact]
    public void A_held_attack_never_stalls()
    {
        using var game = Sparring();
        game.Hub.soulatk_dmg = 1;
        game.Click(Texts.UiField.HoldAttack);

        game.HoldAt(Fighting.OpenField, 3);

        // About 40 hits a second over 3 seconds make 120, with a leeway of two.
        Assert.InRange(game.Hub.mob.hit_count, 118, 122);
    }

    [Fact]
    public void Auto_attack_is_free_of_the_cap_and_stops_with_its_switch()
    {
        using var game = Sparring();
        var hub = game.Hub;
        // One hit each 0.025 seconds gives 2 / 0.025 = 80 hits, more than holding is allowed under
        // the cap set above.
        hub.atk_speed = 0.025f;
        hub.Run_Auto_Atk();

        game.Play(2);
        Assert.Equal(80, hub.mob.hit_count);

        game.Click(Texts.UiField.AutoAttack);
        // Read only after the click, so hits that land while the switch is being pressed do not
        // count against it.
        int hits = hub.mob.hit_count;
        game.Play(1);
        Assert.Equal(hits, hub.mob.hit_count);
    }

    [Fact]
    public void A_full_gauge_adds_a_soul_attack_to_the_hit_and_keeps_its_surplus()
    {
        using var game = Sparring();
        SoulAttack.instace.percent_current = 99;

        game.Tap();

        // The tap takes 7 and the soul attack 500, leaving 99,493. The gauge goes from 99 to 104,
        // pays 100 and keeps 4.
        Assert.Equal(FullHp - 7 - 500, game.Hub.mob.hp);
        Assert.Equal((4, false), (SoulAttack.instace.percent_current, SoulAttack.instace.is_ready));
    }

    [Fact]
    public void The_soul_attack_of_a_killing_tap_spares_the_next_monster()
    {
        using var game = Sparring();
        var hub = game.Hub;
        hub.mob.hp = 1;
        // The 5 points of the killing tap fill the gauge to exactly 100, so the soul attack falls
        // due just as the monster dies.
        SoulAttack.instace.percent_current = 95;

        hub.OneClick();

        Assert.Equal((1, hub.mob.hp_origin), (hub.info.total_mob_kill, hub.mob.hp));
        Assert.Equal(0, SoulAttack.instace.percent_current);
    }

    [Fact]
    public void Nothing_hurts_a_monster_until_the_dash_strikes_it()
    {
        using var game = new HeadlessHost().AtStage(20).StartInMain();
        var hub = game.Hub;
        hub.mob.hp = 0;
        // The dash leaves exactly 123 hit points. Any damage let through by the click or the full
        // blow during the approach would show as a lower number.
        hub.dash_attack_power = hub.mob.hp_origin - 123;

        game.PlayUntil(() => hub.player.ps == player_state.move);
        hub.OneClick();
        hub.Draw_Damage(hub.mob.hp_origin, is_crit: false, Color.White);
        game.PlayUntil(() => hub.player.ps == player_state.battle);

        Assert.Equal((123, "123"), ((int)hub.mob.hp, hub.mob.txt_hp.Text));
        Assert.Equal(new Vec2(9.5, 0), hub.player.pp);
    }

    [Fact]
    public void Killing_dashes_follow_each_other_over_a_floor_without_gaps()
    {
        using var game = new HeadlessHost().AtStage(1, highest: 40).StartInMain();
        var hub = game.Hub;
        (hub.dash_attack_power, hub.player.dash_speed) = (1_000_000_000, 120);
        hub.mob.hp = 0;

        // The time limit ends the loop if the dashes stall, and the check of the stage below then
        // fails.
        while (hub.sm.monster_lv < 12 && GameTime.Seconds < 60)
        {
            game.Step();
            AssertFloorFillsView(hub);
        }

        Assert.Equal((12, "1"), (hub.sm.monster_lv, hub.bm.current_world));
    }

    /// <summary>With and without an open menu, the camera sees from 8.1 units behind the player to 14.4 ahead.</summary>
    internal static void AssertFloorFillsView(GameManager hub)
    {
        // Block centres relative to the player, from left to right. A block is taken to reach 1.5
        // units to either side of its centre, so the outer two must cover both edges of the view.
        double[] centres = [.. hub.bm.floor_block.Select(block => block.Position.X - hub.player.pp.X).Order()];
        Assert.True(centres[0] - 1.5 <= -8.1 && centres[^1] + 1.5 >= 14.4);
        Assert.All(centres.Zip(centres.Skip(1)), pair => Assert.Equal(BackGroundManager.FloorStep, pair.Second - pair.First, 1e-6));
    }

    /// <summary>
    /// Chances of -1 rule out critical hits and free soul attacks. The caller owns the returned
    /// game and must dispose of it.
    /// </summary>
    private static HeadlessGame Sparring()
    {
        var game = new HeadlessHost().StartInMain();
        var hub = game.Hub;
        hub.mob.hp = hub.mob.hp_origin = FullHp;
        (hub.Attack_power, hub.player_crit_dmg, hub.soulatk_dmg) = (7, 30, 500);
        (hub.critical_chance, hub.free_soulatk_chance) = (-1, -1);
        return game;
    }
}

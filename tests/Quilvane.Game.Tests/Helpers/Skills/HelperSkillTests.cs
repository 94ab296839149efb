/*
 * Lets helpers' skills and attacks run in a headless fight and measures what they change. Host
 * prepares a save with one summoned helper, tests add perks or further helpers to it, and Fight
 * starts the game, turns the player's automatic attack off and gives the monster a thousand times
 * its health. Tests then either play until a cool time runs out or start the skill directly, and
 * compare values read before and after. Many results are ratios to the helper's own damage, so
 * they hold whatever the actual numbers are.
 */
using System.Numerics;
using Quilvane.Game.Combat.Attack;
using Quilvane.Game.Growth.Perks;
using Quilvane.Game.Helpers.Roster;
using Quilvane.Game.Helpers.Skills;
using Quilvane.Tools.Situations.Combat;
using Quilvane.Tools.Situations.Growth;
using Quilvane.Tools.Situations.Helpers;

namespace Quilvane.Game.Tests.Helpers.Skills;

public sealed class HelperSkillTests
{
    private const int SlashCut = 2;
    private const int SoulGauge = 3;

    /// <summary>The bounds are multiples of the helper's critical damage, or else of the watched value before the skill.</summary>
    [Theory]
    [InlineData("m1", "dealt", 1, 10)]
    [InlineData("m2", "own damage", 2, 2)]
    [InlineData("m3", "dealt", 5, 10)]
    [InlineData("m4", "dealt", 8, 8)]
    [InlineData("m5", "dealt", 6, 6)]
    [InlineData("m6", "attack", 2, 2)]
    [InlineData("m7", "shadow", 2, 2)]
    [InlineData("r1", "souls", 10, 10)]
    [InlineData("r2", "dealt", 10, 10)]
    [InlineData("r3", "dealt", 6, 15)]
    [InlineData("r4", "attack", 3, 3)]
    [InlineData("r5", "own damage", 2, 2)]
    [InlineData("r6", "dealt", 7, 7)]
    [InlineData("r7", "dealt", 0, 0)]
    public void Each_skill_fires_when_its_time_is_up_and_then_cools_again(string id, string watched, double least, double most)
    {
        // The m7 case watches the damage of the Shadow perk, so that perk has to be equipped for
        // it; the other cases wear Rage.
        using var game = Fight(Host(id).WithEquipped(id == "m7" ? EPerkType.Shadow : EPerkType.Rage, 1), id, out var helper);
        var (hub, skill) = (game.Hub, helper.skill!);
        // With the ordinary attacks stopped, the health the monster loses comes from the skill
        // alone.
        helper.helper_mgr.Stop_Atk();
        game.PlayUntil(() => skill.cooltime <= 1, helper.skill_cool);
        hub.Count_Drop_Soul();
        // These values are taken about a second before the skill is due and must be set before
        // Watched is called, since it measures the losses and gains against them. For a buff the
        // unit is the watched value itself, so a doubling reads as 2.
        var (hp, souls, uses) = (hub.mob.hp, hub.soul, hub.info.total_skill);
        var unit = watched switch { "dealt" => helper.helper_crit_dmg, "souls" => hub.no_buffed_drop_soul, _ => Watched() };

        game.Play(2);

        Assert.InRange((double)Watched() / (double)unit, least - 0.05, most + 0.05);
        // r7 does not fire when its time is up: it deals nothing and the use count stays the same
        // until the skill is started by hand below.
        Assert.Equal(id == "r7" ? uses : uses + 1, hub.info.total_skill);
        if (id == "r7")
            skill.DoActiveSkillManually();
        game.PlayUntil(() => skill is { cooltime: > 1, skill_on: false });
        // A buff must leave nothing behind: the watched value returns to what it was, and the
        // attack interval to the entry for grade 1.
        if (skill is BuffSkill)
            Assert.Equal((unit, helper.data_atk_speed[1]), (Watched(), helper.atk_speed));

        BigInteger Watched() => watched switch
        {
            "dealt" => hp - hub.mob.hp,
            "souls" => hub.soul - souls,
            "attack" => hub.Attack_power,
            "shadow" => hub.perkSuperMgr.perk_shadow.attack_dmg,
            _ => helper.helper_dmg,
        };
    }

    [Fact]
    public void The_temporal_waits_for_a_slash_cut_and_gives_stacks_back()
    {
        using var game = Fight(Host("r7").WithEquipped(EPerkType.DuelBlade, 1).With("current_deal_skill", SlashCut), "r7", out var helper);
        game.Play(helper.skill_cool + 5);
        // Five seconds past the cool time the gauge is still empty, so the skill is ready but has
        // not been spent.
        Assert.Equal(0, helper.helper_mgr.gauge_skill_cool.FillAmount);

        game.Click("rift_blade");
        game.Click("skill_deal");
        // A cool time equal to the full one marks the moment the skill was used, before it starts
        // to count down again.
        game.PlayUntil(() => helper.skill!.cooltime == helper.skill_cool, 3);

        Assert.Equal(5, game.Hub.perkSuperMgr.perk_DuelBlade.stack_cur);
    }

    [Fact]
    public void The_samurai_buys_time_against_a_boss()
    {
        using var game = Fight(Host("m5").AtBossOf(141), "m5", out var helper);
        float left = game.Hub.mob.boss_time;

        helper.skill!.Do_Active_Skill();

        // The values can be compared exactly because no time is played between the two readings.
        Assert.Equal(left + 3, game.Hub.mob.boss_time);
    }

    [Theory]
    [InlineData(4, 10)]
    [InlineData(5, 20)]
    public void The_acrobat_charges_the_rage_faster_from_grade_five(int grade, int charge)
    {
        using var game = Fight(Host("r6", grade).WithEquipped(EPerkType.Rage, 1), "r6", out _);

        game.Click("skill_deal");

        Assert.Equal(charge, game.Hub.perkSuperMgr.perk_rage.rage_gauge_cur);
    }

    [Theory]
    [InlineData(4, 1, 0, 0)]
    [InlineData(5, 1.5f, 0, 0)]
    [InlineData(10, 1.5f, 15, 30)]
    public void The_samurai_strengthens_rushes_and_soul_crits_until_she_is_dismissed(int grade, float rushFactor, float chance, int multiplier)
    {
        using var game = Fight(Host("m5", grade).WithEquipped(EPerkType.SoulCrit, 1, 0, 0, 0, 0, 3), "m5", out var helper);
        var (hub, perk) = (game.Hub, game.Hub.perkSuperMgr.perk_soulcrit);
        // Read while she is still summoned. Equip_Helper then dismisses her, because she is the
        // one in use, and the expected values are built from those without her: from grade 5 both
        // rush times are 1.5 times as long, and grade 10 adds 15 to the chance and 30 to the
        // multiplier.
        var summoned = Values();

        helper.helper_mgr.select_helper_num = helper.num;
        helper.helper_mgr.Equip_Helper();

        var alone = Values();
        Assert.Equal((alone.Skill * rushFactor, alone.Rush * rushFactor, alone.Chance + chance, alone.Multiplier + multiplier), summoned);

        (float Skill, float Rush, float Chance, BigInteger Multiplier) Values()
        {
            // The rush has to be started anew on each call, so that its times are worked out with
            // or without the samurai.
            perk.Active_Instant_Soulrush();
            return (hub.buff_skill_mgr.skill[SoulGauge].runtime_origin, perk.instnat_soulrush_time_base,
                hub.soulatk_crit_chance, hub.soulatk_crit_dmg / hub.soulatk_dmg);
        }
    }

    [Fact]
    public void A_rebirth_pays_the_temporals_share_and_the_cleric_carries_no_souls_over_but_fights_on()
    {
        using var game = Fight(Host("r1").WithRecruit("r7", 1, 1), "r1", out var cleric);
        var hub = game.Hub;
        // Both values are read before the rebirth changes them. r7 is only recruited, not
        // summoned, and still adds its ten hundredths to the reward.
        var (plain, souls) = (hub.ep.data_rp[hub.sm.monster_lv].rp_acc.Value, hub.soul);

        hub.rebirth_mgr.Do_Rebirth();
        // Called while the rebirth is still running, when the cleric's skill must not add any
        // souls.
        cleric.skill!.Do_Active_Skill();
        Assert.Equal(souls, hub.soul);
        game.PlayUntil(() => !hub.rebirth_mgr.rebirth_active);
        Assert.Equal(plain + plain / 100 * 10, hub.rm.rp);

        game.PassDoors();
        // No attack leaves a negative damage here, so a value of zero or more shows that the
        // cleric has struck again after the rebirth.
        cleric.helper_mgr.current_dmg = -1;
        game.PlayUntil(() => cleric.helper_mgr.current_dmg >= 0, 10);
        game.PlayUntil(() => hub.soul > 0, cleric.skill_cool);
    }

    [Fact]
    public void A_stopped_player_costs_the_skill_its_turn()
    {
        using var game = Fight(Host("r4"), "r4", out var helper);
        game.Hub.player.ps = player_state.stop;
        // The cool time runs out while the player is stopped: the buff does not start, yet the
        // full cool time begins again instead of the skill waiting.
        helper.skill!.cooltime = 1;

        game.Play(1);

        Assert.Equal((false, helper.skill_cool), (game.Hub.buff_pwup.is_on, helper.skill.cooltime));
    }

    [Fact]
    public void A_change_of_mode_keeps_a_running_buff_and_a_cool_time_and_the_attacks_go_on()
    {
        using var game = Fight(Host("m2").WithSummoned("r2", 1, 10), "m2", out var knight);
        var (hub, plain, witch) = (game.Hub, knight.helper_dmg, game.Hub.range_helper_mgr.current_helper);
        // Brings the witch below 30 first, so that a cool time started over by the change of mode
        // would fall outside the range of 20 to 29 checked below.
        game.PlayUntil(() => witch.skill!.cooltime < 30);
        knight.skill!.cooltime = 1;
        game.PlayUntil(() => knight.skill.skill_on);

        hub.GoToMain();
        game.PassDoors();

        Assert.Equal(plain * 2, knight.helper_dmg);
        Assert.InRange(witch.skill!.cooltime, 20, 29);
        game.PlayUntil(() => !knight.skill.skill_on, 10);
        var hp = hub.mob.hp;
        game.Play(knight.atk_speed);
        Assert.True(hp - hub.mob.hp >= plain);
    }

    [Fact]
    public void Attacks_keep_the_interval_of_the_grade_until_rapid_fire()
    {
        using var game = Fight(Host("r5"), "r5", out var helper);
        // With every hit critical, the lost health divided by the critical damage is the number of
        // attacks.
        helper.crit_chance = 100;
        helper.helper_mgr.Start_Atk();
        Assert.Equal(3, Attacks(3 * helper.atk_speed + 0.1));

        helper.skill!.Do_Active_Skill();
        // The chance is set again after the skill has started, so that the count does not depend
        // on what the skill does to it. Ten attacks in two seconds are one every 0.2 seconds.
        helper.crit_chance = 100;
        Assert.Equal(10, Attacks(2));

        BigInteger Attacks(double seconds)
        {
            var hp = game.Hub.mob.hp;
            game.Play(seconds);
            // The critical damage is read after the attacks, so the count also holds while the
            // skill has doubled it.
            return (hp - game.Hub.mob.hp) / helper.helper_crit_dmg;
        }
    }

    private static HeadlessHost Host(string id, int grade = 1) => new HeadlessHost().ForRoster().WithSummoned(id, grade, level: 10);

    /// <summary>Before a monster that will not die, with nobody but the helpers attacking.</summary>
    private static HeadlessGame Fight(HeadlessHost host, string id, out Helper helper)
    {
        var game = host.StartInMain();
        game.Hub.tgl_auto_atk.IsOn = false;
        game.PlayUntil(() => game.Hub.player.ps == player_state.battle);
        // Assigned from right to left: the full health is multiplied first and the current health
        // is then set to it, so the monster starts unhurt.
        game.Hub.mob.hp = game.Hub.mob.hp_origin *= 1000;
        helper = HelperSuperManager.instance.GetHelper(id)!;
        return game;
    }
}

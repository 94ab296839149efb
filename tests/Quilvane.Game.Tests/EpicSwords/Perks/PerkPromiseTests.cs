/*
 * Measures perks in a running fight and compares the change with the number that Promised reads
 * from the description. Plain perks are looked up in two tables of watchers: Shares for values
 * that grow by a factor, Points for values that grow by an amount. Wield equips a sword with the
 * perk at zero points and returns the action that invests five, so a watcher can be read before
 * and after. Blades, timed buffs and event buffs are checked by playing the game up to and past
 * the moment they should act.
 */
using System.Numerics;
using Quilvane.Game.EpicSwords.Perks;
using Quilvane.Game.Growth.Skills;
using Quilvane.Game.Shell.Values;
using Quilvane.Tools.Situations.Combat;
using static Quilvane.Game.Tests.EpicSwords.Perks.PerkFight;

namespace Quilvane.Game.Tests.EpicSwords.Perks;

/// <summary>Every perk of the real table does what its description says, by the number that it shows.</summary>
public sealed class PerkPromiseTests
{
    /// <summary>
    /// A watcher returns the current value, and the test compares the quotient of two readings.
    /// Where a value exists only once the skill or potion is used, After uses it first and then
    /// reads.
    /// </summary>
    private static readonly Dictionary<string, Func<GameManager, double>> Shares = new()
    {
        ["atk"] = hub => (double)hub.Attack_power,
        ["crit_dmg"] = hub => (double)hub.player_crit_dmg,
        ["soulatk_gauge_charge"] = hub => hub.soul_gauge_charge,
        ["soulatk_dmg"] = hub => (double)hub.soulatk_dmg,
        ["swordmanship_cost"] = hub => (double)hub.st_swordsmanship.lvup_cost,
        ["swordsmanship_dmg"] = hub => (double)hub.attack_power_origin,
        ["soul_gain"] = hub => (double)hub.no_buffed_drop_soul,
        ["rp_mult"] = hub => (double)hub.CountRpReward(1_000_000),
        ["sonic_cool"] = hub => hub.skill_mgr.skill[0].cooltime_origin,
        ["bigsword_cool"] = hub => hub.skill_mgr.skill[1].cooltime_origin,
        ["slashcut_cool"] = hub => hub.skill_mgr.skill[2].cooltime_origin,
        ["timestop_cool"] = hub => hub.skill_mgr.skill[3].cooltime_origin,
        ["soulstrike_cool"] = hub => hub.skill_mgr.skill[4].cooltime_origin,
        ["bigsword_dmg"] = hub => (double)hub.skill_mgr.skill[1].SkillDmg(),
        ["soulstrike_dmg"] = hub => (double)hub.skill_mgr.skill[4].SkillDmg(),
        ["timestop_runtime"] = hub => After(hub.skill_mgr.skill[3].Do_Skill, () => hub.skill_mgr.skill[3].runtime),
        ["ogre_potion_time"] = hub => After(hub.buff_pwup.Active, () => hub.buff_pwup.time_left),
    };

    /// <summary>
    /// Here the difference of two readings counts, so a watcher has to answer in the unit of the
    /// description; dash_atk, for one, is turned into a percentage of the attack.
    /// </summary>
    private static readonly Dictionary<string, Func<GameManager, double>> Points = new()
    {
        ["crit_chance"] = hub => hub.critical_chance,
        ["drop_soul_x10_chance"] = hub => hub.drop_soul_crit_chance,
        ["dash_atk"] = hub => 100 * (double)hub.dash_attack_power / (double)hub.Attack_power,
        ["dash_crit_chance"] = hub => hub.dash_crit_chacne,
        ["mob_skip_v2"] = hub => hub.monster_skip_chance,
        ["stage_jump_chance"] = hub => hub.stage_jump_chance,
        ["rebirth_swordsmanship_lv"] = _ => StatValidater.Instance.GetValidatedResult(StatType.Field_Rebirth_Swordsmanship_Lv, 0f),
        ["atkskill_double"] = hub => After(DealSkill(hub).Count_AtkSkill_Double_Chance, () => DealSkill(hub).cur_AtkSkill_Double_Chance),
        ["drop_soul_x10_mult"] = hub =>
        {
            // A certain critical drop makes the quotient below the multiplier itself rather than a
            // matter of luck.
            hub.drop_soul_crit_chance = 100;
            hub.Count_Drop_Soul();
            return (double)(hub.drop_soul / hub.no_buffed_drop_soul);
        },
        ["mob_hp_decrease"] = hub =>
        {
            // With 100 hit points to begin with, the points taken off equal the percentage.
            hub.sm.mob.hp_origin = 100;
            hub.sm.Count_Mob_Hp_Debuff();
            return (double)(100 - hub.sm.mob.hp_origin);
        },
    };

    public static TheoryData<string> PlainPerks => [.. Shares.Keys, .. Points.Keys];

    [Fact]
    public void Every_plain_perk_of_the_table_has_a_value_to_watch()
    {
        using var game = Start("0_s");
        var plain = Swords.GetPerkInfoDictionary().Values.Where(perk => PerkFunctionHandler.IsNormalPerkPerkType(perk.stat_1_type));
        // Lists plain perks of the table that nobody watches, so a new one fails here until it
        // gets a watcher. The excepted slashcut_dmg has its own test below.
        Assert.Empty(plain.Select(perk => perk.perk_id).Except([.. Shares.Keys, .. Points.Keys, "slashcut_dmg"]));
    }

    [Theory]
    [MemberData(nameof(PlainPerks))]
    public void A_plain_perk_moves_its_value_at_once(string perk)
    {
        using var game = Start("0_s");
        game.Hub.st_swordsmanship.lv = 300;
        game.Hub.st_swordsmanship.Refresh();
        // Falls back to Points, whose indexer throws for a name found in neither table.
        var watch = Shares.GetValueOrDefault(perk) ?? Points[perk];
        var invest = Wield(perk);
        double before = watch(game.Hub);

        invest();

        double after = watch(game.Hub);
        // The perk already counts at zero points, so its starting share must be divided out. Were
        // the description to read 20 without points and 70 with five, the expected factor would be
        // 170 / 120, about 1.417.
        if (Shares.ContainsKey(perk))
            Assert.Equal((100.0 + Promised(perk)) / (100 + Promised(perk, 0)), after / before, 0.002);
        else
            Assert.Equal(Promised(perk) - Promised(perk, 0), after - before, 0.02);
    }

    [Fact]
    public void The_moon_splitter_cuts_deeper_by_its_perk()
    {
        using var game = Start("0_s");
        var (hub, mob) = (game.Hub, game.Hub.player.mob);
        // The second pair of parentheses invests the points at once. The values set next make a
        // plain cut cost 100 hit points, so whatever goes beyond that is the promised percentage.
        Wield("slashcut_dmg")();
        (hub.player_crit_dmg, hub.soulatk_dmg, mob.hp) = (4, 1, 1000);

        hub.skill_mgr.skill[2].Do_Skill();
        game.Play(1);

        Assert.Equal(100 + Promised("slashcut_dmg"), 1000 - mob.hp);
    }

    [Theory]
    [InlineData("0_s", "crit_blade")]
    [InlineData("1_s", "soulatk_blade")]
    public void A_blade_and_its_extras_strike_every_six_seconds(string sword, string perk)
    {
        using var game = Start(sword);
        var (hub, mob) = (game.Hub, game.Hub.player.mob);
        Swords.Equip(sword);
        // One volley is the main blade plus the promised number of extras, each dealing the
        // promised multiple of the critical or soul attack damage.
        var volley = (perk == "crit_blade" ? hub.player_crit_dmg : hub.soulatk_dmg) * Promised(perk) * (1 + Promised(perk + "_extra"));
        mob.hp = mob.hp_origin = 10 * volley;

        // The strikes fall at about 6 and 12 seconds: none by 5.9, one by 7.0, two by 13.1.
        game.Play(5.9);
        Assert.Equal(10 * volley, mob.hp);
        game.Play(1.1);
        Assert.Equal(9 * volley, mob.hp);
        game.Play(6.1);
        Assert.Equal(8 * volley, mob.hp);
    }

    [Theory]
    [InlineData("9_s", "auto_buff_atk", "atk")]
    [InlineData("2_s", "auto_buff_soul_0", "soul_gain")]
    public void A_periodic_buff_doubles_its_value_for_ten_seconds(string sword, string perk, string value)
    {
        using var game = Start(sword);
        Swords.Equip(sword);
        double plain = Shares[value](game.Hub);
        var looks = EpicSwordPerkEffectManager.instance;
        var aura = value == "atk" ? looks.effAutoBuffAtk : looks.effAutoBuffSoul;

        // The promised number is the wait in seconds. Counted from its end, the readings fall at
        // -0.1, 0.3, 9.8 and 10.3 seconds, just outside and just inside the ten seconds of the
        // buff.
        foreach (var (seconds, factor) in new[] { (Promised(perk) - 0.1, 1), (0.4, 2), (9.5, 2), (0.5, 1) })
        {
            game.Play(seconds);
            Assert.Equal(factor, Shares[value](game.Hub) / plain, 0.02);
            Assert.Equal(factor == 2, aura.Shown);
        }
    }

    [Theory]
    [InlineData("3_s", "dash_atkbuff")]
    [InlineData("4_s", "stage_jump_atkbuff")]
    public void An_event_buff_raises_the_attack_for_three_seconds(string sword, string perk)
    {
        using var game = Start(sword);
        var hub = game.Hub;
        // Longer than the three seconds of the buff, so one set off earlier has run out before the
        // plain attack is read.
        game.Play(4);
        BigInteger plain = hub.Attack_power;

        // Makes the coming kill a stage jump for certain; the dash buff needs no such preparation.
        if (perk == "stage_jump_atkbuff")
            (hub.sm.highest_lv, hub.sm.kill_count, hub.sm.mob.is_boss, hub.stage_jump_chance) = (800, 10, true, 100);
        game.KillMonster();
        game.Play(0.1);

        Assert.Equal(1 + Promised(perk) / 100.0, (double)hub.Attack_power / (double)plain, 0.02);
        // Together with the 0.1 seconds already played this makes 3.2, just past the end of the
        // buff.
        game.Play(3.1);
        Assert.Equal(plain, hub.Attack_power);
    }

    private static Skill DealSkill(GameManager hub) => hub.skill_mgr.current_skill;

    private static double After(Action use, Func<double> read)
    {
        use();
        return read();
    }
}

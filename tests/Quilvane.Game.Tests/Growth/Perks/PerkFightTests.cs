/*
 * Fights one sturdy monster with a chosen perk tree and compares the damage dealt with figures
 * worked out from the perks' own amounts. Host prepares the save, Fight starts it and waits for
 * the battle, and Dealt measures what an action takes from the monster. The numbers given to
 * WithEquipped are perk levels in order, and Amount reads a perk's effect under the same index.
 * Random crits are ruled out by setting chances to -1 or 100 where an exact sum is expected. Many
 * formulas divide before they multiply, as integer arithmetic makes that order matter.
 */
using System.Numerics;
using Quilvane.Game.Combat.Attack;
using Quilvane.Game.Combat.Stage;
using Quilvane.Game.Growth.Perks;
using Quilvane.Game.Growth.Skills;
using Quilvane.Game.Tests.Combat.Values;
using Quilvane.Tools.Situations.Combat;
using Quilvane.Tools.Situations.Growth;
using static Quilvane.Game.Growth.Perks.EPerkType;

namespace Quilvane.Game.Tests.Growth.Perks;

public sealed class PerkFightTests
{
    /// <summary>
    /// These serve both as indexes into skill_mgr.skill and as the stored number of the equipped
    /// attack skill.
    /// </summary>
    private const int BigSword = 1;
    private const int SlashCut = 2;
    private const int SoulStrike = 4;

    [Fact]
    public void The_global_tree_weakens_monsters_and_strengthens_taps()
    {
        using var plain = Fight(Host());
        // Both values are read before the second game starts, so they come from the game without a
        // tree.
        var (hp, tap) = (plain.Hub.mob.hp_origin, Dealt(plain, () => plain.Tap()));
        using var game = Fight(Host().WithTree(Global, 10, 4, 0, 5));
        var perks = game.Hub.perkSuperMgr;

        // Takes whole hundredths: 1250 less 20 percent is 1250 - 12 * 20 = 1010, not 1000.
        Assert.Equal(hp - hp / 100 * perks.GetAmount<int>(Global, 2), game.Hub.mob.hp_origin);
        Assert.True(Dealt(game, () => game.Tap()) > tap);
    }

    [Fact]
    public void Ten_attack_skills_start_a_rage_that_skills_prolong_and_bursts_frame()
    {
        using var game = Fight(Host().WithEquipped(Rage, 1, 1, 4, 5, 0, 1));
        var (hub, rage) = (game.Hub, game.Hub.perkSuperMgr.perk_rage);
        var calm = hub.player_crit_dmg;
        var raging = calm + calm / 10 * (Amount(rage, 0) / 10);
        // Each use adds 10 to the gauge, so nine leave it at 90, one use short of a rage.
        for (int use = 0; use < 9; use++)
            UseSkill(game);
        Assert.Equal((90, false), (rage.rage_gauge_cur, rage.is_rage_active));

        // The tenth use starts the rage and already profits from it, with the raised damage and
        // the first burst's multiplier.
        Assert.Equal(raging * (Amount(rage, 1) / 100), Dealt(game, hub.skill_mgr.current_skill.Default_Behaviour));
        Assert.Equal((raging, 30, 0), (hub.player_crit_dmg, rage.rage_time_cur, rage.GetCurQuilvaneTrickChance()));
        Assert.True(rage.eff_rage.Shown && !hub.player.rig.img_helmet.Shown);

        UseSkill(game);
        // A rage lasts 30 seconds, so being active after 31 is owed to the skill just used. It
        // then ends within the next 1.5 seconds, and the last burst is the damage dealt in that
        // time.
        game.Play(31);
        Assert.True(rage.is_rage_active);
        Assert.Equal(raging * (Amount(rage, 5) / 100), Dealt(game, () => game.Play(1.5)));
        Assert.Equal((calm, false, 0), (hub.player_crit_dmg, rage.eff_rage.Shown, rage.rage_gauge_cur));
    }

    [Fact]
    public void Another_tree_ends_a_rage_and_its_look_without_the_last_burst()
    {
        // The last level in the list is that of the closing burst, so without it the zero damage
        // below would prove nothing.
        using var game = Fight(Host().With("ruby", 50).WithTree(Execute, 1, 1).WithEquipped(Rage, 1, 0, 0, 0, 0, 5));
        var perks = game.Hub.perkSuperMgr;
        var rig = game.Hub.player.rig;
        var calmLook = Look();
        perks.perk_rage.Activate_Rage();
        Assert.NotEqual(calmLook, Look());
        perks.Open_Perk(perks.perk_execute);

        // Equip_Perk is itself the measured action: the switch must end the rage without harming
        // the monster.
        Assert.Equal(0, Dealt(game, perks.Equip_Perk));
        Assert.False(perks.perk_rage.is_rage_active || perks.perk_rage.obj_rage_gauge.Shown);
        Assert.Equal(calmLook, Look());

        // The tuple compares by value, so two calls are equal when all six parts of the look are.
        object Look() => (rig.Body.Set, rig.Sword.Set, rig.Sword.Picture.Sprite, rig.img_hand.Color, rig.img_helmet.Shown, rig.img_back.Shown);
    }

    /// <summary>
    /// The limit is 25 percent, and the summoned hunter raises it so that 35 is enough. At 8
    /// percent the final stage shows too.
    /// </summary>
    [Theory]
    [InlineData(26, false, false, false)]
    [InlineData(25, false, true, false)]
    [InlineData(35, true, true, false)]
    [InlineData(8, false, true, true)]
    public void A_wounded_monster_is_executed_until_it_dies(int hpPercent, bool hunter, bool executing, bool final)
    {
        using var game = Fight(Host().WithEquipped(Execute, 1, 0, 0, 0, 0, 1));
        var (hub, execute) = (game.Hub, game.Hub.perkSuperMgr.perk_execute);
        var healthy = hub.player_crit_dmg;
        hub.range_helper_mgr.Summon(hunter ? 3 : 0, grade: 5);

        // No time is played before the checks, so setting hp has to start the execution. The extra
        // point tests whole percents: 251 of 1000 still counts as 25.
        hub.mob.hp = hub.mob.hp_origin * hpPercent / 100 + 1;

        Assert.Equal((executing, final), (execute.eff_execute.Shown, execute.eff_final_execute.Shown));
        Assert.Equal(executing, hub.player_crit_dmg > healthy);
        game.KillMonster();
        Assert.Equal((healthy, false), (hub.player_crit_dmg, execute.is_execute_avtive));
    }

    [Fact]
    public void Skills_start_and_prolong_an_execution_and_a_boss_gets_its_time_once()
    {
        using var game = Fight(Host().AtBossOf(141).WithEquipped(Execute, 1, 1, 0, 0, 5));
        var (boss, execute) = (game.Hub.mob, game.Hub.perkSuperMgr.perk_execute);
        float time = boss.boss_time;

        UseSkill(game);
        UseSkill(game);
        // Two uses add the bonus time once. The tolerance covers the time that runs during the
        // clicks.
        Assert.Equal(time + Amount(execute, 4), boss.boss_time, 0.3f);
        // Still active 1.7 seconds after the second use and over at 2.2.
        game.Play(1.7);
        Assert.True(execute.is_execute_avtive);
        game.Play(0.5);
        Assert.False(execute.is_execute_avtive);

        time = boss.boss_time;
        UseSkill(game);
        // A new execution of the same boss starts but brings no more time.
        Assert.True(execute.is_execute_avtive && boss.boss_time <= time);
    }

    [Fact]
    public void Soul_crits_multiply_and_charge_the_blade_which_the_next_skill_spends()
    {
        using var game = Fight(Host().WithEquipped(SoulCrit, 1, 5, 0, 3));
        var (hub, soul) = (game.Hub, game.Hub.perkSuperMgr.perk_soulcrit);
        var uncharged = Dealt(game, () => UseSkill(game));
        (hub.soulatk_crit_chance, hub.critical_chance) = (-1, -1);

        // ToList makes the taps happen here and once each; a lazy query would tap when it is
        // compared. Taking off the attack power leaves the soul damage.
        var taps = Enumerable.Range(0, 20).Select(_ => Dealt(game, () => SoulTap(game)) - hub.Attack_power).ToList();

        // Chance is switched off, so the crits left are the counted ones: a tap whose number is a
        // multiple of the perk's amount deals five times the damage.
        Assert.Equal(Enumerable.Range(1, 20).Select(tap => hub.soulatk_dmg * (tap % Amount(soul, 1) == 0 ? 5 : 1)), taps);
        Assert.Equal(3, soul.explosion_num);
        // Three charges make the skill deal seven times its plain damage, and the use empties the
        // blade.
        Assert.Equal(uncharged * 7, Dealt(game, () => UseSkill(game)));
        game.Play(1);
        Assert.Equal((0, soul.sprite_blade[0], 6), (soul.explosion_num, soul.img_blade.Sprite, soul.img_blade.SortingOrder));
    }

    [Fact]
    public void A_soul_strike_starts_a_short_soul_rush()
    {
        using var game = Fight(Host(SoulStrike).WithEquipped(SoulCrit, 1, 0, 0, 0, 0, 3));

        UseSkill(game);
        // The rush is on at 1.8 seconds and off at 2.2.
        game.Play(1.8);
        Assert.True(game.Hub.skill_buff_soulgauge);
        game.Play(0.4);
        Assert.False(game.Hub.skill_buff_soulgauge);
    }

    [Fact]
    public void The_shadow_strikes_only_with_auto_attack_and_its_crits_charge_a_buff()
    {
        using var game = Fight(Host().WithEquipped(Shadow, 3, 0, 2));
        var (hub, shadow) = (game.Hub, game.Hub.perkSuperMgr.perk_shadow);
        var (damage, delay) = (hub.no_buffed_soulatk_dmg, shadow.atkDelay);
        // With auto attack off the shadow does nothing for three seconds.
        Assert.Equal(0, Dealt(game, () => game.Play(3)));

        hub.tgl_auto_atk.SetSilently(true);
        (shadow.critChance, shadow.perk2_ChargeCountMax) = (100, 3);
        // Each strike crits for four times the damage and adds a charge, so three strikes make the
        // buff ready.
        Assert.Equal(3 * 4 * damage, Dealt(game, () => game.PlayUntil(() => shadow.isPerk2Ready)));

        game.Click("shadow_buff");
        Assert.Equal(damage * (1 + Amount(shadow, 2) / 100), shadow.attack_dmg);
        Assert.Equal(delay * 0.8f, shadow.atkDelay, 0.001f);
        // The limit holds the buff to about 20 seconds. Afterwards damage, delay and charges must
        // be back where they began.
        game.PlayUntil(() => !shadow.isPerk2Active, 20.1);
        Assert.Equal((damage, delay, 0), (shadow.attack_dmg, shadow.atkDelay, shadow.perk2_ChargeCountCur));
    }

    [Fact]
    public void The_shadow_joins_soul_attacks_and_skills()
    {
        using var game = Fight(Host().WithEquipped(Shadow, 1, 1, 0, 0, 1, 1));
        var (hub, shadow) = (game.Hub, game.Hub.perkSuperMgr.perk_shadow);
        var damage = shadow.attack_dmg;
        hub.critical_chance = -1;

        var taps = Dealt(game, () => Enumerable.Range(0, 20).ToList().ForEach(_ => SoulTap(game)));
        // Twenty taps deal their own damage and bring one shadow strike, raised by perk 1 in whole
        // tenths.
        Assert.Equal(20 * (hub.Attack_power + hub.soulatk_dmg) + damage + damage / 10 * (Amount(shadow, 1) / 10), taps);

        var boosted = damage + damage / 100 * Amount(shadow, 4);
        // The boost from perk 4 already counts for the strike that accompanies the same skill. It
        // is over after 10.1 seconds.
        Assert.Equal(hub.skill_mgr.current_skill.SkillDmg() + boosted * 2 * (1 + Amount(shadow, 5) / 100), Dealt(game, () => UseSkill(game)));
        game.Play(10.1);
        Assert.Equal(damage, shadow.attack_dmg);

        // In this mode fixed values replace those worked out from the player's stats.
        hub.sm.staticDmgZone = true;
        shadow.CountAttackDamage();
        Assert.Equal((50, 100), (shadow.attack_dmg, shadow.critDmg));
    }

    [Fact]
    public void Rift_blades_gather_stacks_that_the_slash_cut_spends()
    {
        // The 5 raises the perk that shortens the cool time, which gives the three seconds tested
        // below.
        using var game = Fight(Host(SlashCut).WithEquipped(DuelBlade, 1, 0, 0, 5, 0, 1));
        var (hub, duel) = (game.Hub, game.Hub.perkSuperMgr.perk_DuelBlade);
        // Measured before there are any stacks, as the base for the strengthened cut.
        var bare = Dealt(game, Cut);
        var blade = (hub.skill_mgr.skill[BigSword].SkillDmg() + hub.skill_mgr.skill[SoulStrike].SkillDmg()) / 2;

        Assert.Equal(blade, Dealt(game, () => game.Click("rift_blade")));
        // The click at 2.8 seconds is refused and the one at 3.1 works, which makes two stacks
        // from three clicks.
        game.Play(2.8);
        Assert.Equal(0, Dealt(game, () => game.Click("rift_blade")));
        game.Play(0.3);
        game.Click("rift_blade");
        Assert.Equal(2, duel.stack_cur);

        // Worked out before the cut, because the multiplier depends on the stacks and the cut
        // spends one.
        var expected = bare + bare / 10 * (duel.slashCutMult / 10);
        Assert.Equal((expected, 1), (Dealt(game, Cut), duel.stack_cur));

        void Cut()
        {
            // The second after the click lets the whole cut land before Dealt reads the hit
            // points.
            UseSkill(game);
            game.Play(1);
        }
    }

    /// <summary>
    /// At twelve stacks each is worth 10, then 9 with five more stacks allowed, then 6 with the
    /// shorter cool time as well: 120, 108 and 72.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 15, 120)]
    [InlineData(5, 0, 20, 108)]
    [InlineData(5, 50, 20, 72)]
    public void More_stacks_and_shorter_cool_times_cost_some_of_the_bonus(int moreStacks, int shorterCool, int most, int bonusOfTwelve)
    {
        using var game = Fight(Host().WithEquipped(DuelBlade, 1));
        var duel = game.Hub.perkSuperMgr.perk_DuelBlade;
        duel.Learn(10, moreStacks, 0, shorterCool);
        (duel.perk[1].lv, duel.perk[3].lv) = (Math.Sign(moreStacks), Math.Sign(shorterCool));

        // The setter cuts 99 down to the most the perks allow.
        duel.stack_cur = 99;
        Assert.Equal(most, duel.stack_cur);
        duel.stack_cur = 12;
        Assert.Equal(bonusOfTwelve, duel.slashCutMult);
    }

    [Theory]
    [InlineData(player_state.stop, SpawnManager.game_type.field)]
    [InlineData(player_state.none, SpawnManager.game_type.field)]
    [InlineData(player_state.battle, SpawnManager.game_type.pvp)]
    public void The_rift_blade_rests_in_a_countdown_and_in_a_duel(player_state state, SpawnManager.game_type mode)
    {
        using var game = Fight(Host().WithEquipped(DuelBlade, 1));
        var (hub, duel) = (game.Hub, game.Hub.perkSuperMgr.perk_DuelBlade);
        (hub.player.ps, hub.sm.gt) = (state, mode);

        // Called directly, so the method has to refuse by itself. A refusal must not start the
        // cool time either, hence the ready state.
        duel.ActiveRiftBlade();

        Assert.Equal((0, skill_State.ready), (duel.stack_cur, duel.riftBladeState));
    }

    [Fact]
    public void Auto_skill_fires_the_rift_blade_that_a_countdown_held_back()
    {
        using var game = Fight(Host().WithEquipped(DuelBlade, 1));
        var (hub, duel) = (game.Hub, game.Hub.perkSuperMgr.perk_DuelBlade);
        // Set before auto skill is switched on, so the first attempt falls into the countdown.
        hub.player.ps = player_state.none;
        game.Click("auto_buff");
        game.Play(1);

        hub.player.ps = player_state.battle;
        game.Play(7);

        // A second stack shows that auto skill goes on firing after the blade it held back.
        Assert.Equal(2, duel.stack_cur);
    }

    /// <summary>
    /// The shadow takes the slot's uses over with its third perk and not without it, the duel blade
    /// does so from its first, and rage does not.
    /// </summary>
    [Theory]
    [InlineData(DuelBlade, new[] { 1 }, true)]
    [InlineData(Shadow, new[] { 1, 0, 1 }, true)]
    [InlineData(Shadow, new[] { 1 }, false)]
    [InlineData(Rage, new[] { 1 }, false)]
    public void A_locked_buff_slot_offers_its_switch_only_to_a_perk_that_takes_its_uses_over(EPerkType tree, int[] levels, bool offered)
    {
        using var game = Fight(Host().WithEquipped(tree, levels));
        game.Play(0.25);
        Assert.True(game.Hub.buff_skill_mgr.IsLocked);
        Assert.Equal(offered, game.TryClick("auto_buff"));
    }

    // A monster that outlasts any test, and damages large enough for the integer percents to count.
    private static HeadlessHost Host(int attackSkill = BigSword) =>
        new HeadlessHost().AtPerkStage().With("swordsmanship_lv", 60).With("current_deal_skill", attackSkill);

    /// <summary>Stands before the first monster with auto attack off, so that only what a test does deals damage.</summary>
    private static HeadlessGame Fight(HeadlessHost host)
    {
        var game = host.StartInMain();
        game.Hub.tgl_auto_atk.IsOn = false;
        // Skills and blades are refused outside battle, so the tests have to wait for it.
        game.PlayUntil(() => game.Hub.player.ps == player_state.battle);
        return game;
    }

    /// <summary>
    /// Reads the amount the perk itself holds, so the expected damage follows the perk tables. Text
    /// that is not a whole number throws.
    /// </summary>
    private static int Amount(PerkManager tree, int number) => int.Parse(tree.perk[number].amount);

    /// <summary>
    /// Compares the hit points of the current monster before and after, which holds as long as the
    /// same monster survives the action.
    /// </summary>
    private static BigInteger Dealt(HeadlessGame game, Action play)
    {
        var before = game.Hub.mob.hp;
        play();
        return before - game.Hub.mob.hp;
    }

    private static void UseSkill(HeadlessGame game)
    {
        // Makes the skill ready again, so that uses can follow one another without waiting for the
        // cool time.
        game.Hub.skill_mgr.Refresh();
        game.Click("skill_deal");
    }

    private static void SoulTap(HeadlessGame game)
    {
        // A full gauge turns the next tap into a soul attack.
        SoulAttack.instace.percent_current = 100;
        game.Tap();
    }
}

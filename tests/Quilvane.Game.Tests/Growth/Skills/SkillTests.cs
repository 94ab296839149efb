/*
 * Checks what the single skills do once used: the damage of the attacks, the hold of the time stop
 * and the effects of the buffs. SkillFight supplies round damage values (1000 critical, 100 soul),
 * so a result can be read as a multiple of them. Attack and buff skills are numbered separately,
 * each from 0.
 */
using Quilvane.Game.Combat.Attack;
using Quilvane.Game.Growth.Skills;
using Quilvane.Game.Stats.ActiveEffects;
using Quilvane.Game.Tests.Combat.Values;

namespace Quilvane.Game.Tests.Growth.Skills;

public sealed class SkillTests
{
    private const int Sonic = 0, BigSword = 1, SlashCut = 2, TimeStop = 3, SoulStrike = 4;

    /// <summary>
    /// BigSword deals 12 times the critical damage, and helper 4 doubles that. With helper 6 and 35
    /// % a skill reaches 1.95 times its plain damage (12,000 becomes 23,400), which is 1.5 x 1.3
    /// and not 1.5 x 1.35. Sonic's first row shows that the three pet values set below leave it
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(Sonic, 0, 35, 8 * 2200)]
    [InlineData(Sonic, 6, 0, 8 * 3300)]
    [InlineData(BigSword, 0, 0, 12_000)]
    [InlineData(BigSword, 4, 0, 24_000)]
    [InlineData(BigSword, 6, 35, 23_400)]
    [InlineData(SlashCut, 0, 0, 22_000)]
    [InlineData(SlashCut, 6, 35, 42_900)]
    [InlineData(SoulStrike, 0, 0, 1200)]
    [InlineData(SoulStrike, 6, 35, 2340)]
    public void Attacks_deal_their_multiple_raised_by_pets_and_helpers(int skill, int helper, float petPercent, int damage)
    {
        using var game = SkillFight.Start(skill);
        var hub = game.Hub;
        if (helper > 0)
            hub.melee_helper_mgr.Summon(helper, grade: 5);
        hub.pm.stat_bigsword_dmg = hub.pm.stat_skill_slashcut_dmg = hub.pm.stat_skill_soulstrike_dmg = petPercent;

        game.Click("skill_deal");
        game.Play(1);

        Assert.Equal((damage, player_state.battle), (game.DamageDealt(), hub.player.ps));
    }

    [Theory]
    [InlineData(true, false, player_state.idle)]
    [InlineData(false, true, player_state.idle)]
    [InlineData(false, false, player_state.stop)]
    public void A_cut_that_has_lost_its_target_only_starts_its_cool_time(bool god, bool dungeonOver, player_state state)
    {
        using var game = SkillFight.Start(SlashCut);
        var hub = game.Hub;

        // The target is lost after the click but before any time is played, so the cut is already
        // under way when it finds nothing to hit. It must also leave the player's state as the row
        // set it.
        game.Click("skill_deal");
        (hub.player.mob.god, hub.dungeon_over, hub.player.ps) = (god, dungeonOver, state);
        game.Play(1);

        Assert.Equal((0, state, skill_State.cool), (game.DamageDealt(), hub.player.ps, hub.skill_mgr.ss));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_time_stop_holds_a_boss_timer_and_is_wasted_on_anything_else(bool boss)
    {
        using var game = SkillFight.Start(TimeStop, boss: boss);
        var (slot, monster) = (game.Hub.skill_mgr, game.Hub.player.mob);
        game.Hub.pm.stat_skill_timestop_runtime = 2;

        slot.Do_Skill();
        float timeLeft = monster.boss_time;
        game.Play(6.9);
        // With the 2 added above, the hold outlasts 6.9 s and is over by 7.9 s. Against an
        // ordinary monster there is nothing to hold, so the slot is already cooling at the first
        // check.
        Assert.Equal((timeLeft, !boss), (monster.boss_time, slot.cooltime_current > 0));

        game.Play(1);
        Assert.Equal((boss, true), (monster.boss_time < timeLeft, slot.cooltime_current > 0));
    }

    [Theory]
    [InlineData(0, EInstantStatType.skill_auto_atk)]
    [InlineData(1, EInstantStatType.skill_atk)]
    [InlineData(2, EInstantStatType.skill_crit)]
    [InlineData(3, EInstantStatType.skill_soul_atk)]
    [InlineData(4, EInstantStatType.skill_drop_soul)]
    public void A_buff_is_on_with_its_icon_until_its_time_is_up_or_it_is_stopped(int skill, EInstantStatType icon)
    {
        using var game = SkillFight.Start(buff: skill);
        var (hub, slot) = (game.Hub, game.Hub.buff_skill_mgr);

        slot.Do_Skill();
        // Expect itself plays 0.25 s, so the first check ends 0.25 s before the buff's time is up
        // and the second begins 0.05 s after it.
        game.Play(slot.current_skill.runtime_origin - 0.5);
        Expect(on: true);
        game.Play(0.3);
        Expect(on: false);

        slot.Refresh();
        slot.Do_Skill();
        Expect(on: true);
        slot.current_skill.StopSkill();
        Expect(on: false);

        void Expect(bool on)
        {
            int hits = hub.player.mob.hit_count;
            game.Play(0.25);

            // The ordinary auto attack may land one hit.
            bool tapping = hub.player.mob.hit_count > hits + 1;
            // The order follows the skill numbers, so the comparison also proves that the other
            // four effects are off.
            bool[] effects = [tapping, hub.skill_buff_atkmult, hub.perfect_crit, hub.skill_buff_soulgauge, hub.skill_buff_soulmult];
            Assert.Equal(Enumerable.Range(0, 5).Select(index => on && index == skill), effects);
            Assert.Equal((on, on ? skill_State.run : skill_State.cool), (hub.instant_stat_mgr.actived_stat[(int)icon] is not null, slot.ss));
        }
    }

    [Theory]
    [InlineData(true, 20)]
    [InlineData(false, 0)]
    public void Dancing_blades_tap_outside_the_cap_and_only_with_auto_attack_on(bool autoAttack, int hits)
    {
        using var game = SkillFight.Start(buff: 0);
        var hub = game.Hub;
        (hub.tgl_auto_atk.IsOn, hub.dev_mgr.touch_count_max) = (autoAttack, 2);

        hub.buff_skill_mgr.Do_Skill();
        game.Play(1.95);

        // The 20 hits in under two seconds go far beyond a touch_count_max of 2, so the cap cannot
        // apply to them.
        Assert.Equal(hits, hub.player.mob.hit_count);
    }
}

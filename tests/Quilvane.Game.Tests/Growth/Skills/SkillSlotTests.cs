/*
 * Checks the life of a skill slot from ready through run to cool, and what using, rerolling,
 * unlocking and enhancing cost. Most tests start from SkillFight, drive the slot by click or by a
 * direct call, and compare its state with the wallet that pays. Time matters throughout, since a
 * slot in a run or a cool time refuses what a ready one accepts.
 */
using Quilvane.Game.Combat.Attack;
using Quilvane.Game.Growth.Skills;

namespace Quilvane.Game.Tests.Growth.Skills;

public sealed class SkillSlotTests
{
    [Fact]
    public void A_use_needs_a_battle_and_a_ready_slot_and_cools_by_the_wall_clock()
    {
        using var game = SkillFight.Start();
        var (hub, slot) = (game.Hub, game.Hub.skill_mgr);

        hub.player.ps = player_state.idle;
        game.Click("skill_deal");
        Assert.Equal(0, game.SkillUses());

        hub.player.ps = player_state.battle;
        game.Click("skill_deal");
        game.Play(1);
        game.Click("skill_deal");
        Assert.Equal((1, skill_State.run), (game.SkillUses(), slot.ss));

        // Only 0.1 s is played while the host clock jumps by the whole cool time, so a slot that
        // counted played time would still be cooling.
        game.Host.Clock.Now += TimeSpan.FromSeconds(slot.current_skill.cooltime);
        game.Play(0.1);
        Assert.Equal(skill_State.ready, slot.ss);
    }

    [Fact]
    public void A_certain_second_use_skips_only_the_attack_slots_cool_time()
    {
        using var game = SkillFight.Start();
        var hub = game.Hub;
        hub.cheat.newLogic = true;

        hub.skill_mgr.Do_Skill();
        // The buff slot is not used in this test; stopping its skill is enough to send it into its
        // cool time.
        hub.buff_skill_mgr.current_skill.StopSkill();
        game.Play(0.1);
        Assert.Equal(skill_State.ready, hub.skill_mgr.ss);

        game.Play(5);
        Assert.Equal(skill_State.cool, hub.buff_skill_mgr.ss);
    }

    [Fact]
    public void Only_the_buff_slot_resumes_its_cool_time_after_a_restart()
    {
        using var game = SkillFight.Start(deal: 0);
        game.Click("skill_buff");
        game.Click("skill_deal");
        float coolTime = game.Hub.buff_skill_mgr.current_skill.cooltime;
        game.Play(17);

        game.Restart(away: TimeSpan.FromHours(1));

        var hub = game.Hub;
        Assert.Equal((skill_State.ready, skill_State.cool), (hub.skill_mgr.ss, hub.buff_skill_mgr.ss));
        // Of the 17 s played, 5 count against the cool time, as the first 12 passed before it
        // began. The hour away takes nothing off.
        Assert.Equal(coolTime - 5, hub.buff_skill_mgr.cooltime_current, precision: 1);
    }

    [Fact]
    public void A_reroll_is_refused_during_a_run_and_ends_a_cool_time()
    {
        using var game = SkillFight.Start();
        var (hub, slot) = (game.Hub, game.Hub.buff_skill_mgr);
        hub.ruby = 60;

        slot.Do_Skill();
        slot.Change_Skill();
        Assert.Equal(60, hub.ruby);

        game.PlayUntil(() => slot.ss == skill_State.cool);
        slot.Change_Skill();
        int rolled = slot.current_skill.num;
        Assert.Equal((10, skill_State.ready, true), (hub.ruby, slot.ss, rolled != 1));

        // The reroll before this one took 50 of the 60 rubies. The 10 left do not pay for another,
        // so the skill rolled first is the one found after the restart.
        slot.Change_Skill();
        game.Restart();
        Assert.Equal((10, rolled), (game.Hub.ruby, game.Hub.buff_skill_mgr.current_skill.num));
    }

    /// <summary>
    /// Unlocking costs 200 and the reroll 50 more: 199 buys nothing, 220 opens the slot and leaves
    /// 20, and 260 pays for both and leaves 10.
    /// </summary>
    [Theory]
    [InlineData(199, 199, true, false)]
    [InlineData(220, 20, false, false)]
    [InlineData(260, 10, false, true)]
    public void Unlocking_the_buff_slot_charges_its_reroll_separately(int rubies, int left, bool locked, bool rerolled)
    {
        using var game = new HeadlessHost().With("ruby", rubies).StartInMain();
        var (hub, slot) = (game.Hub, game.Hub.buff_skill_mgr);

        game.Click("skill_locked");
        game.Play(0.25);
        game.Click("unlock_buff");
        game.Click(hub.mm.btn_buymsg_buy);

        Assert.Equal((left, locked, rerolled), (hub.ruby, slot.obj_locker!.Shown, slot.current_skill.num != 0));
    }

    [Fact]
    public void An_enhanced_use_is_paid_only_when_it_can_be()
    {
        using var game = SkillFight.Start();
        var (hub, slot) = (game.Hub, game.Hub.skill_mgr);
        hub.rift_mgr.rfp = 150;
        slot.Chance_Rfp_Skill_State();

        foreach (bool paid in new[] { true, false })
        {
            // Refresh makes the slot usable again without waiting. The first use lowers rfp from
            // 150 to 50; the second cannot pay 100, so it runs as a plain use and still counts.
            slot.Refresh();
            slot.Do_Skill();
            Assert.Equal((50, paid), (hub.rift_mgr.rfp, slot.rfp_skill_use));
        }

        Assert.Equal(2, game.SkillUses());
    }
}

/*
 * Checks that a skill slot with its auto switch on fires by itself, and when it must not. The
 * tests set a switch by click or by stored value, let the game play on and count the uses. A click
 * alone uses nothing: the use comes with the time played after it.
 */
using Quilvane.Game.Combat.Attack;
using Quilvane.Game.Growth.Skills;
using Quilvane.Tools.Situations.Combat;

namespace Quilvane.Game.Tests.Growth.Skills;

public sealed class AutoSkillTests
{
    [Fact]
    public void A_switched_on_slot_is_used_whenever_it_is_ready_also_after_a_restart()
    {
        using var game = SkillFight.Start();

        game.Click("auto_deal");
        Assert.Equal(0, game.SkillUses());
        // One cool time plus a second leaves room for two uses, one right after the switch and one
        // when the slot is ready again. The buff slot stays ready because its own switch is off.
        game.Play(game.Hub.skill_mgr.current_skill.cooltime + 1);
        Assert.Equal((2, skill_State.ready), (game.SkillUses(), game.Hub.buff_skill_mgr.ss));

        game.Restart();
        game.Play(1);
        Assert.Equal(skill_State.run, game.Hub.skill_mgr.ss);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_notice_between_two_battles_is_kept_while_the_switch_stays_on(bool switchedOff, int uses)
    {
        using var game = SkillFight.Start();
        game.Hub.player.ps = player_state.idle;
        game.Click("auto_deal");
        game.Play(1);
        if (switchedOff)
            game.Click("auto_deal");

        game.Hub.player.ps = player_state.move;
        game.Play(1);

        Assert.Equal(uses, game.SkillUses());
    }

    [Fact]
    public void A_locked_buff_slot_offers_no_switch_and_is_left_alone_until_it_is_bought()
    {
        var host = new HeadlessHost().AtStage(44, 1).With(AutoSkillManager.SAVENAME_AUTO_DEAL, 0).With(AutoSkillManager.SAVENAME_AUTO_BUFF, 1);
        using var game = host.StartInMain();
        game.PlayUntil(() => game.Hub.player.ps == player_state.battle);

        Assert.False(game.TryClick("auto_buff"));
        game.Play(1);
        Assert.Equal(0, game.SkillUses());

        game.Hub.ruby = 200;
        game.Hub.buff_skill_mgr.Unlock_Buff_Skill();
        game.Play(1);
        Assert.Equal(1, game.SkillUses());
        game.Click("auto_buff");
        Assert.False(AutoSkillManager.Instance.IsAutoModeOnBuff);
    }

    [Fact]
    public void One_stored_switch_without_the_other_counts_as_off()
    {
        // Both switches must be stored for either to count, which is why the test above stores
        // AUTO_DEAL as 0 beside AUTO_BUFF.
        using var game = new HeadlessHost().With(AutoSkillManager.SAVENAME_AUTO_DEAL, 1).StartInMain();

        Assert.False(AutoSkillManager.Instance.IsAutoModeOnDeal);
    }
}

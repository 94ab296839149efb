/*
 * Plays fights with swords equipped through Start and checks when perk effects begin, restart and
 * end. Dash raises the dash event on the detector itself, so a buff starts without a real dash.
 * The tests then move time on with Play and compare hit points, running buffs or stats. Durations
 * are pinned from both sides, by one check shortly before the expected end and one shortly after.
 */
using Quilvane.Game.Combat.Attack;
using Quilvane.Game.EpicSwords.Perks;
using Quilvane.Game.Shell.Boot;
using Quilvane.Game.Shell.Values;
using static Quilvane.Game.Tests.EpicSwords.Perks.PerkFight;

namespace Quilvane.Game.Tests.EpicSwords.Perks;

public sealed class PerkTriggerTests
{
    [Fact]
    public void Perks_count_from_the_first_count_of_a_new_start()
    {
        using var game = Start("5_s");
        var bigSword = game.Hub.skill_mgr.skill[1];
        Assert.Equal(bigSword.cooltime * (100 + Promised("bigsword_cool")) / 100, bigSword.cooltime_origin, 0.001);

        Swords.UnEquip();
        Assert.Equal(bigSword.cooltime, bigSword.cooltime_origin);
    }

    [Fact]
    public void A_buff_restarts_without_stacking_and_outlives_its_sword()
    {
        using var game = Start("3_s");
        Dash();
        game.Play(2);
        Dash();
        Swords.UnEquip();
        // 4.9 seconds after the first dash but 2.9 after the second, so one running buff means
        // that the second dash restarted it.
        game.Play(2.9);
        Assert.Equal(1, RunningBuffs);

        // With no sword equipped this dash must not renew the buff, which is gone 3.2 seconds
        // after the last dash that counted.
        Dash();
        game.Play(0.3);
        Assert.Equal(0, RunningBuffs);
    }

    [Fact]
    public void A_buff_counts_although_the_perks_changed_before_its_first_tick()
    {
        using var game = Start("3_s");
        game.Play(4);
        var plain = game.Hub.Attack_power;

        Dash();
        // The change comes between the event and the first tick, when a rebuilt perk list could
        // lose the buff.
        Swords.perkHandler.OnPerkChange();
        game.Play(0.1);

        Assert.True(game.Hub.Attack_power > plain);
    }

    [Fact]
    public void A_reload_during_a_buff_leaves_no_factor_and_no_callback()
    {
        using var game = Start("3_s");
        Dash();
        game.Play(0.2);
        Assert.Equal(1, RunningBuffs);

        Prefs.SetString("current_equip_sword_id", "none");
        LoadingSceneManager.LoadScene(SceneNames.Main);
        // Waiting to leave Main first keeps the next wait from being met by the manager of the old
        // scene.
        game.PlayUntil(() => game.SceneName != SceneNames.Main);
        game.PlayUntil(() => GameManager.instance is { first_count: true });

        Assert.Equal(0, RunningBuffs);
        Assert.Empty(GameEventDetector.Instance.GameEventSet[GameEventType.OnDashAtkNotExecute]);
        Assert.Empty(StatValidater.Instance.GetFactors(OriginSystemType.EpicSword_EquipSwordPerk));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stopped_player_or_a_perk_change_costs_the_blade_its_turn(bool stopped)
    {
        using var game = Start("0_s");
        var player = game.Hub.player;
        Swords.Equip("0_s");
        // A thousand critical hits' worth of hit points outlasts the test, so the blade's hit
        // shows as a drop.
        var hp = player.mob.hp = player.mob.hp_origin = game.Hub.player_crit_dmg * 1000;

        game.Play(5);
        if (stopped)
            player.ps = player_state.stop;
        else
            Swords.perkHandler.OnPerkChange();
        game.Play(2);
        player.ps = player_state.battle;
        // Nothing has hit 5.5 seconds after the interruption began, and a hit must come within the
        // two seconds after that.
        game.Play(3.5);
        Assert.Equal(hp, player.mob.hp);

        game.Play(2);
        Assert.True(player.mob.hp < hp);
    }

    private static void Dash() => GameEventDetector.Instance.OnEventInvoke(GameEventType.OnDashAtkNotExecute);
}

/*
 * Checks the three potions, might (buff_pwup), haste (buff_tm100) and frenzy (buff_atkspeed), from
 * buying and drinking to running out. Stocked starts a game with bottles and an open bag, where a
 * click on a bottle drinks it. Time moves only through game.Play, so the lengths of play before a
 * check bracket the moment at which an effect ends.
 */
using Quilvane.Game.Stats.ActiveEffects;
using Quilvane.Game.Stats.Potions;
using Quilvane.Game.Tests.Combat.Values;
using Quilvane.Tools.Situations.Combat;

namespace Quilvane.Game.Tests.Stats;

public sealed class PotionTests
{
    [Fact]
    public void Haste_doubles_the_speed_for_a_real_minute_and_stands_still_while_paused()
    {
        using var game = Stocked();
        var (hub, haste) = (game.Hub, game.Hub.buff_tm100);

        game.Click("drink_potion_time");
        game.Click("drink_potion_time");
        // The second click while haste runs is ignored, so one of the two bottles is left.
        Assert.Equal((1, 2, 2), (haste.ea, GameTime.Speed, (int)hub.time_mult));

        PotionManager.instance.PauseAllPotions();
        game.Play(5);
        // Five seconds pass without touching the 60, and might, which was not drunk, is not marked
        // as paused.
        Assert.Equal((1, 60f, false), (GameTime.Speed, haste.time_left, hub.buff_pwup.pause));

        PotionManager.instance.ResumeAllPotions();
        game.Play(59.5);
        Assert.Equal(2, GameTime.Speed);

        // With the 59.5 seconds before, this passes the minute. Haste is timed by played seconds,
        // not by the doubled game speed.
        game.Play(1);
        Assert.Equal((false, 1, 1), (haste.is_on, GameTime.Speed, (int)hub.time_mult));
        Assert.Null(hub.instant_stat_mgr.actived_stat[(int)EInstantStatType.potion_time]);
    }

    [Fact]
    public void Might_triples_the_attack_and_lasts_longer_with_the_alchemist()
    {
        using var game = Stocked();
        var hub = game.Hub;
        hub.range_helper_mgr.Summon(4, grade: 1).data_global_skill = [0, 20];
        hub.range_helper_mgr.current_helper_num = 0;
        // Counted after the summon, so that the plain value already includes the helper.
        hub.Count_Attack_Power();
        var plain = hub.Attack_power;

        game.Click("drink_potion");
        game.Play(17.5);
        Assert.Equal(3 * plain, hub.Attack_power);

        // Might still held at 17.5 seconds and is gone at 18.5.
        game.Play(1);
        Assert.Equal(plain, hub.Attack_power);
    }

    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 60)]
    public void Frenzy_adds_twenty_hits_a_second_also_to_a_held_attack(bool held, int perSecond)
    {
        using var game = Stocked();
        var hub = game.Hub;
        hub.am.Push_Atk_OnOff();
        game.Click("drink_potion_atk_speed");
        hub.mm.CloseBag();

        if (held)
            game.HoldAt(Fighting.OpenField, 3);
        else
            game.Play(3);

        // Three hits either way leave room for the first and last moments of the three seconds.
        Assert.InRange(hub.mob.hit_count, 3 * perSecond - 3, 3 * perSecond + 3);
    }

    [Fact]
    public void Haste_and_frenzy_outlast_a_restart_but_might_does_not()
    {
        using var game = Stocked();
        foreach (var potion in PotionManager.instance.buffs)
            potion.Use();
        game.Play(10);

        game.Restart(away: TimeSpan.FromHours(1));

        var hub = game.Hub;
        Assert.Equal([(1, false), (1, true), (0, true)], PotionManager.instance.buffs.Select(potion => (potion.ea, potion.is_on)));
        // Only the ten seconds played are gone from the minute; the hour away does not count. The
        // gauge below shows the same for frenzy, 170 of 180 seconds.
        Assert.InRange(hub.buff_tm100.time_left, 49, 50);
        Assert.InRange(hub.buff_atkspeed.img_time_gauge.FillAmount, 169 / 180f, 170 / 180f);
        Assert.Equal(2, GameTime.Speed);
    }

    /// <summary>
    /// A bottle costs 20. 45 rubies pay for two and leave 5, which ends the offer; with 9998 owned
    /// there is room for one, and the window stays open.
    /// </summary>
    [Theory]
    [InlineData(45, 0, 5, 2, false)]
    [InlineData(100, 9998, 80, 9999, true)]
    public void Buying_goes_on_until_the_rubies_or_the_room_run_out(int rubies, int owned, int rubiesLeft, int bottles, bool stillAsking)
    {
        using var game = new HeadlessHost().With("ruby", rubies).With("potion_atk_ea", owned).StartInMain();
        var hub = game.Hub;

        hub.buff_pwup.Ask_Buy();
        for (int i = 0; i < 3; i++)
            game.Click(hub.mm.btn_buymsg_buy);

        Assert.Equal((rubiesLeft, bottles, stillAsking), (hub.ruby, hub.buff_pwup.ea, hub.mm.win_buymsg.Shown));
    }

    /// <summary>
    /// Leaves the bag open, which the clicks on bottles rely on.
    /// </summary>
    private static HeadlessGame Stocked()
    {
        var game = new HeadlessHost().AtStage(44).With("potion_atk_ea", 2).With("potion_time_ea", 2).StartInMain();
        game.Click("bag");
        game.Play(0.25);
        return game;
    }
}

/*
 * Checks the stats trained with rubies or souls: how long the buying window stays, where levels
 * end and what they give. InTraining starts a game from a prepared save and opens the menu that
 * holds the rows. A row either opens a window, whose button mm.btn_buymsg_buy does the buying, or
 * buys at once on the click.
 */
using Quilvane.Game.Shell.Ui.BackKey;

namespace Quilvane.Game.Tests.Stats;

public sealed class RubyStatTests
{
    [Fact]
    public void Monster_skip_keeps_offering_until_its_last_level()
    {
        using var game = InTraining(new HeadlessHost().With("ruby", 1300).With("stat_mob_skip_lv", 48));
        var hub = game.Hub;

        game.Click(hub.st_mob_skip.menu.txt_cost);
        game.Click(hub.mm.btn_buymsg_buy);
        // The first purchase took all 1300 rubies, so this one does nothing, yet the window stays
        // open.
        game.Click(hub.mm.btn_buymsg_buy);
        Assert.Equal((49, 0, true), (hub.st_mob_skip.lv, hub.ruby, hub.mm.win_buymsg.Shown));

        hub.ruby = 1325;
        game.Click(hub.mm.btn_buymsg_buy);
        // The 1325 rubies pay for level 50, the last, and that closes the window.
        Assert.Equal((50f, "MAX", false), (hub.monster_skip_chance, hub.st_mob_skip.menu.txt_cost.Text, hub.mm.win_buymsg.Shown));
    }

    [Fact]
    public void Relic_lore_keeps_offering_while_it_can_be_paid()
    {
        using var game = InTraining(new HeadlessHost().With("ruby", 460).With("stat_rp_mult_lv", 0));
        var hub = game.Hub;

        game.Click(hub.st_rp_mult.menu.txt_cost);
        game.Click(hub.mm.btn_buymsg_buy);
        game.Click(hub.mm.btn_buymsg_buy);

        // Two levels cost 450 together; the 10 left cannot pay for a third, so here the window
        // closes by itself.
        Assert.Equal((10, false), (hub.ruby, hub.mm.win_buymsg.Shown));
        // Two levels add 40%.
        Assert.Equal(1400, hub.CountRpReward(1000));
    }

    [Fact]
    public void The_relic_artifact_raises_every_level_of_relic_lore()
    {
        using var game = new HeadlessHost().With("stat_rp_mult_lv", 30).StartInMain();
        game.Hub.arti_rpmult.lv = 4;

        // The artifact level was set directly, so the stat has to be told to count again.
        game.Hub.st_rp_mult.Refresh();

        // Six for each of the 30 levels, and each unit adds 10%.
        Assert.Equal(180, game.Hub.st_rp_mult.repeat_time);
        Assert.EndsWith("+1,800%", game.Hub.st_rp_mult.menu.txt_info.Text);
    }

    [Fact]
    public void A_row_that_offers_nothing_leaves_the_back_key_alone()
    {
        using var game = InTraining(new HeadlessHost().With("stat_mob_skip_lv", 50));
        int actions = EscapeKeyHandler.instance.CurrentStack();

        // Neither call may add a back action, or the back key would have one step too many to
        // undo.
        game.Hub.st_rp_mult.AskLvUp();
        game.Hub.st_mob_skip.Open_Buy_Msg();

        Assert.Equal((1, 1), (actions, EscapeKeyHandler.instance.CurrentStack()));
    }

    [Fact]
    public void Attack_speed_is_bought_at_once_up_to_its_last_level()
    {
        using var game = InTraining(new HeadlessHost().With("ruby", 500).With("stat_atk_speed_lv", 19));

        game.Click(game.Hub.st_atk_speed.menu.txt_cost);
        // Level 20 is the last, so only the first click costs its 120 rubies.
        game.Click(game.Hub.st_atk_speed.menu.txt_cost);

        Assert.Equal(380, game.Hub.ruby);
        Assert.Equal(0.2, game.Hub.atk_speed, precision: 4);
    }

    [Fact]
    public void Auto_soul_never_reads_its_level_back()
    {
        using var game = new HeadlessHost().With("soul", "60").StartInMain();

        // The 60 souls pay for two levels, which are written to the profile although the restarted
        // game begins at 0.
        game.Hub.st_autosoul.LvUp_Max();
        Assert.Equal(2, game.Profile.GetInt("stat_auto_soul_lv"));

        game.Restart();
        Assert.Equal(0, game.Hub.st_autosoul.lv);
    }

    private static HeadlessGame InTraining(HeadlessHost host)
    {
        var game = host.StartInMain();
        game.Click(Texts.UiMenus.Bearer);
        game.Step();
        return game;
    }
}

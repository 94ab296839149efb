/*
 * Checks the reward for time away, counted in whole minutes. BackAfter starts a game, restarts it
 * as if the given minutes had passed and opens the meditation tab, and the tests then claim. A
 * claim goes through a question window, and paying also needs a network and a reliable clock.
 */
using Quilvane.Game.Growth.Meditation;
using Quilvane.Game.Shell.Time;
using Quilvane.Tools.Situations.Growth;

namespace Quilvane.Game.Tests.Growth.Meditation;

public sealed class MeditationTests
{
    /// <summary>
    /// Half a minute over stays as progress: 3.5 minutes pay 3 blocks, 15 kills, and keep 0.5.
    /// Beyond 240 minutes nothing more is gathered, so 300.5 pays 1200 kills and keeps no progress.
    /// </summary>
    [Theory]
    [InlineData(3.5, 3, 0.5)]
    [InlineData(300.5, 240, 0)]
    public void Minutes_away_pay_five_kills_each_and_only_once(double minutes, int blocks, double progressKept)
    {
        using var game = BackAfter(minutes);
        Assert.True(game.Shows($"x{blocks * 5}"));
        game.ClickThrough(Texts.UiMeditation.Claim);
        var expected = game.Hub.soul + game.Hub.sm.nonBuffedDropSoul * blocks * 5;

        game.Click(game.Hub.mm.btn_buymsg_buy);
        game.Play(0.25);
        // The gauge goes on filling while the test plays, hence the tolerance.
        Assert.Equal(progressKept, MeditationManager.instance.ProgressFilledImage.FillAmount, tolerance: 0.08);
        // A crash gives the game no chance to save on leaving, so the claim must have stored its
        // payment by itself.
        game.Restart(crash: true);

        Assert.Equal((expected, blocks, 0), (game.Hub.soul, game.Profile.GetInt("meditation_reward"), MeditationManager.instance.BlocksDue));
    }

    [Fact]
    public void Nothing_is_offered_before_a_whole_minute()
    {
        using var game = BackAfter(0.5);
        game.Click(Texts.UiMeditation.Claim);

        Assert.False(game.Hub.mm.win_buymsg.Shown);
    }

    [Fact]
    public void A_claim_without_a_network_pays_nothing_and_keeps_the_minutes()
    {
        using var game = BackAfter(10);
        game.ClickThrough(Texts.UiMeditation.Claim);
        // The connection goes after the question has opened, so the check has to happen at the
        // moment of paying.
        game.Host.Device.IsNetworkReachable = false;
        game.Click(game.Hub.mm.btn_buymsg_buy);
        Assert.Equal((true, 0), (game.Shows(game.Hub.lm.internet_check), game.Profile.GetInt("meditation_reward")));

        game.Host.Device.IsNetworkReachable = true;
        game.PlayUntil(() => ReliableClock.instance.isReliable, atMostSeconds: 125);
        // The question is still open after the refusal and can be answered again.
        game.Click(game.Hub.mm.btn_buymsg_buy);

        // The clock may take two more minutes to ask for the time again.
        Assert.InRange(game.Profile.GetInt("meditation_reward"), 10, 12);
    }

    private static HeadlessGame BackAfter(double minutes)
    {
        var game = new HeadlessHost().With("monster_lv", 44).With("highest_lv", 44).StartInMain();
        game.Restart(away: TimeSpan.FromMinutes(minutes));
        game.ClickThrough(Texts.UiMenus.Bearer, Texts.UiMeditation.Tab);
        return game;
    }
}

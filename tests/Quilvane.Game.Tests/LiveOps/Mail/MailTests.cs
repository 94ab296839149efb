/*
 * Tests the letters that arrive during a fight: plain ones that pay souls, and the king's, which
 * offer rubies for a video. WithKingsMailDue and OpenNextMail bring a letter up, and the tests
 * then claim it, watch or skip the video, or change the mode. The video cooldown, the mail timer
 * and the entries for the back key are followed through play and restarts.
 */
using Quilvane.Engine.Platform;
using Quilvane.Game.Combat.Stage;
using Quilvane.Game.LiveOps.HumanCheck;
using Quilvane.Game.LiveOps.Mail;
using Quilvane.Game.LiveOps.Quests;
using Quilvane.Game.Shell.Ui.BackKey;
using Quilvane.Tools.Situations.Combat;
using Quilvane.Tools.Situations.LiveOps;

namespace Quilvane.Game.Tests.LiveOps.Mail;

public sealed class MailTests
{
    [Fact]
    public void Without_a_video_only_plain_letters_come_and_each_pays_three_unboosted_kills_once()
    {
        var host = new HeadlessHost().AtStage(30).WithKingsMailDue();
        // The video service has to be replaced before the start. Without a ready video a plain
        // letter comes although the king's is due.
        host.Services.With<IRewardedVideo>(new NoVideo());
        using var game = host.StartInMain();
        var hub = game.Hub;
        // The soul boost is on, yet the letter must pay three times the unboosted drop.
        hub.skill_buff_soulmult = true;
        game.OpenNextMail();
        var before = hub.soul;

        game.Escape();
        // The letter was already closed with Escape; this second claim must add neither souls nor
        // a mail count.
        hub.mail_mgr.Get_Reward();

        Assert.Equal(101, hub.mail_mgr.king_chacne);
        Assert.Equal(3 * hub.no_buffed_drop_soul, hub.soul - before);
        Assert.Equal((1, 1), (game.Profile.GetInt("total_mail"), hub.daily_quest.count[(int)daily_quest_type.mail]));
        Assert.InRange(hub.mail_mgr.ran_mail_time, 10, 20);
    }

    [Fact]
    public void The_cooldown_waits_for_the_kings_letter_to_be_opened_and_survives_a_restart()
    {
        using var game = new HeadlessHost().WithKingsMailDue().StartInMain();
        game.Play(40);
        // The cooldown stays at its full 720 as long as the king's letter is unopened, even after
        // 40 seconds.
        Assert.Equal((true, 720), (game.Hub.mail_mgr.king, game.Hub.mail_mgr.ad_timer));

        game.OpenNextMail();
        game.Play(30);
        game.Restart(away: TimeSpan.FromHours(1));

        // 30 seconds of play bring 720 down to 690, and the hour away takes nothing off.
        Assert.Equal(690, game.Hub.mail_mgr.ad_timer);
        game.PlayUntil(() => game.Hub.mail_mgr.obj_mail.Shown);
        Assert.Equal(85, game.Hub.mail_mgr.king_chacne);
    }

    [Fact]
    public void Each_finished_video_pays_a_skipped_one_does_not_and_the_interlude_is_ready_again_a_cooldown_later()
    {
        using var game = new HeadlessHost().WithKingsMailDue().StartInMain();
        game.OpenNextMail();
        var video = (VideoButton)game.Find(Texts.GlobalInfo.WatchAd);
        // The rubies are the running total. The first video is left after 9.5 seconds and pays
        // nothing, the second ends and pays 30, and the third click falls into the cooldown and
        // adds nothing.
        foreach (var (seconds, rubies) in new[] { (9.5, 0), (10.5, 30), (10.5, 30) })
        {
            game.Click(video);
            game.Play(seconds);
            if (rubies == 0)
                game.Escape();
            Assert.Equal((rubies, true), (game.Hub.ruby, game.Hub.mail_mgr.obj_window.Shown));
        }

        // The third pass used 10.5 of the 720 seconds, which leaves 709.5, shown as 11:49.
        Assert.Equal(Texts.UiMail.NextVideo.Format("11:49"), video.Caption.Text);
        var waitFrom = game.Played;
        game.PlayUntil(() => game.Hub.ad_mgr.IsVideoReady, 720);
        Assert.InRange((game.Played - waitFrom).TotalSeconds, 700, 710);
        Assert.Equal(Texts.GlobalInfo.WatchAd, video.Caption.Text);

        // The fight went on meanwhile, and the sword has had something to say about it.
        for (int lines = 0; game.Hub.dm.obj_dialog.Shown && lines < 20; lines++)
            game.Escape();
        var before = game.Hub.ruby;
        game.Click(video);
        game.Play(10.5);
        game.Escape();
        // Two views are counted, so the skipped video is not among them.
        Assert.Equal((30, 2, 0), (game.Hub.ruby - before, game.Profile.GetInt("total_ad_view"), EscapeKeyHandler.instance.CurrentStack()));

        game.Restart();
        Assert.False(game.Hub.ad_mgr.IsVideoReady);
    }

    [Fact]
    public void A_mode_change_takes_the_letter_with_its_back_key_action_and_no_mail_comes_outside_the_field()
    {
        using var game = Vip();
        var mail = game.Hub.mail_mgr;
        game.OpenNextMail();

        game.Hub.sm.gt = SpawnManager.game_type.town;
        // Called after the switch to town, this must take away the open letter together with its
        // back key entry; claiming it afterwards pays nothing.
        mail.Reset_Mail_Timer();
        Assert.Equal(0, EscapeKeyHandler.instance.CurrentStack());
        mail.Get_Reward();
        // The wait for a letter is 10 to 20 seconds, so in 25 one would have come in the field.
        game.Play(25);

        Assert.Equal((0, false), (game.Hub.ruby, mail.obj_mail.Shown));
    }

    [Fact]
    public void A_vip_takes_the_rubies_at_once_and_now_and_then_meets_the_human_check()
    {
        using var game = Vip();
        var hub = game.Hub;
        // The check turns up by chance, so letters are opened until it shows; the limit of 80
        // keeps the loop from running on without end.
        for (int letters = 1; !hub.bc.win_bot_checker.Shown; letters++)
        {
            Assert.InRange(letters, 1, 80);
            // Clearing the cooldown makes the next letter one with rubies again.
            hub.mail_mgr.ad_timer = 0;
            game.OpenNextMail();
            game.Click(Texts.GlobalInfo.GetReward);
            Assert.Equal(30 * letters, hub.ruby);
        }

        Assert.Equal(BotCheckerType.mail, hub.bc.bt);
        game.AnswerHumanCheck();
        // The letters pay 30 each and the check 10: after four letters 130 rubies leave a
        // remainder of 10.
        Assert.Equal((10, 0), (hub.ruby % 30, EscapeKeyHandler.instance.CurrentStack()));
    }

    private static HeadlessGame Vip() => new HeadlessHost().WithKingsMailDue().With("total_cash", 30_000).StartInMain();

    /// <summary>
    /// Reports that no video is ready and answers a request to show one with a failure at once,
    /// within the same call.
    /// </summary>
    private sealed class NoVideo : IRewardedVideo
    {
        public bool IsReady(string placement) => false;

        public void Show(string placement, Action<ShowResult> onResult) => onResult(ShowResult.Failed);
    }
}

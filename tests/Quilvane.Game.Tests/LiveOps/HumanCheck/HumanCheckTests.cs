/*
 * Tests the human check that guards rebirths, flying rubies and mail, both as a picture pick and
 * as a keypad. A wrong answer locks the check for a while, and a right one pays rubies or lets the
 * waiting action go on. AskedForRebirth brings the game up to the rebirth question. Other tests
 * open the check directly and follow its counters through a restart or a cloud save.
 */
using Quilvane.Game.LiveOps.HumanCheck;
using Quilvane.Game.Shell.Ui.BackKey;
using Quilvane.Game.Tests.Online.Cloud;
using Quilvane.Tools.Situations.Combat;
using Quilvane.Tools.Situations.LiveOps;

namespace Quilvane.Game.Tests.LiveOps.HumanCheck;

public sealed class HumanCheckTests
{
    /// <summary>
    /// The record is stage 40: a rebirth from 36 pays 5 rubies and one from 35 none, so the border
    /// lies four stages below the record.
    /// </summary>
    [Theory]
    [InlineData(36, 5)]
    [InlineData(35, 0)]
    public void A_solved_check_starts_the_rebirth_and_pays_near_the_record(int stage, int rubies)
    {
        using var game = AskedForRebirth(stage);
        game.Click(Texts.GlobalInfo.Confirm);
        game.Play(2);
        // Confirming does not begin the rebirth yet; it waits for the check to be solved.
        Assert.Equal((0, false), (game.Hub.bc.fail_count, game.Hub.rebirth_mgr.rebirth_active));

        game.AnswerHumanCheck();
        game.Play(4);
        Assert.Equal((1, rubies, 0), (game.Hub.rebirth_mgr.rebirth_count, game.Hub.ruby, EscapeKeyHandler.instance.CurrentStack()));

        game.Restart();
        Assert.Equal((1, 1), (game.Hub.bc.clear_count, game.Profile.GetInt("new_bot_checker_clear_count")));
        Assert.InRange(game.Hub.bc.clear_speed, 1, 1.2);
    }

    [Fact]
    public void Leaving_a_rebirth_check_neither_rebirths_nor_ends_its_lock()
    {
        using var game = AskedForRebirth(40);
        var check = game.Hub.bc;
        game.AnswerHumanCheck(rightly: false);
        game.Click(check.btn_close);
        game.Play(1);
        // Closing after a wrong pick is no solution, so no time is recorded.
        Assert.Equal(0, check.clear_speed);

        // Asking again brings the check back with its lock still running. Escape then leaves the
        // check but keeps the rebirth window, whose entry is the one left for the back key.
        game.Click(Texts.UiRebirth.Begin);
        Assert.True(check.DelayPanel.IsShownInHierarchy);
        game.Escape();
        game.Play(5);

        Assert.Equal((false, false, 0), (check.DelayPanel.Shown, check.isActive, game.Hub.rebirth_mgr.rebirth_count));
        Assert.Equal((true, 1), (game.Hub.rebirth_mgr.obj_window.Shown, EscapeKeyHandler.instance.CurrentStack()));
    }

    [Fact]
    public void The_lock_grows_tenfold_until_a_right_pick_or_a_restart()
    {
        using var game = new HeadlessHost().StartInMain();
        FailInARow(5, 50);
        game.Escape();
        game.AnswerHumanCheck();
        Assert.Equal((15, true), (game.Hub.ruby, EscapeKeyHandler.instance.isOn));

        // The right pick brought the lock back to 5 seconds, and three more failures raise it to
        // 500.
        FailInARow(5, 50, 500);
        game.Restart();
        FailInARow(5);
        // The restart resets the lock but not the counters: 2 + 3 + 1 failures make 6, and the
        // longest run was 3.
        Assert.Equal((6, 3), (game.Hub.bc.fail_count, game.Profile.GetInt("highest_botcheck_fial_count")));

        void FailInARow(params int[] locks)
        {
            // Opened once per run, so that the failures follow each other within the same check.
            game.Hub.bc.Open_BotChecker(BotCheckerType.ruby_fly);
            foreach (int seconds in locks)
            {
                game.AnswerHumanCheck(rightly: false);
                Assert.True(game.Shows($"{seconds} {Texts.GlobalInfo.LockSeconds}"));
            }
        }
    }

    [Fact]
    public void The_keypad_deals_a_new_number_at_the_fifth_failure_and_pays_for_the_right_one()
    {
        using var game = new HeadlessHost().StartInMain();
        var keypad = game.Keypad();
        keypad.Open_BotChecker(BotCheckerType.mail);
        int first = keypad.answer;
        for (int failures = 1; failures <= 5; failures++)
        {
            Type("9999");
            // The number stays the same through four failures and differs after the fifth.
            Assert.Equal(failures < 5, keypad.answer == first);
        }

        // The answer is read only now because the fifth failure replaced it. Solving it keeps the
        // 5 failures on record.
        Type(keypad.str_answer);
        Assert.Equal((10, 5, false), (game.Hub.ruby, keypad.fail_count, keypad.win_bot_checker.Shown));

        void Type(string digits)
        {
            foreach (char digit in digits)
                game.Click(keypad.btn_num_key[digit - '0']);
        }
    }

    [Fact]
    public void The_counters_travel_in_the_save_document_with_the_mail_cooldown_and_the_shop()
    {
        using var first = new HeadlessHost().With("mail_ad_timer", 0f).With("rp_ticket_buy_count", 2).With("total_cash", 30_000).StartInMain();
        first.OpenNextMail();
        first.Hub.bc.Open_BotChecker(BotCheckerType.mail);
        first.AnswerHumanCheck(rightly: false);
        first.AnswerHumanCheck();
        first.Play(1);
        var (saved, document) = (first.Hub, first.Hub.cloud.GetCurrentPlayerData());

        // The second game starts from a fresh profile, so the values checked below can only have
        // come with the document.
        using var second = new HeadlessHost().StartInMain();
        second.Hub.cloud.LoadCloudDataToLocal(document);
        var hub = second.AwaitReload();

        Assert.Equal((1, 1, saved.bc.clear_speed), (hub.bc.clear_count, hub.bc.fail_count, hub.bc.clear_speed));
        // The cooldown starts at 720, so 714 means that six seconds of it had run. The skip flag
        // follows from the cash total.
        Assert.Equal((714, 2, true, 1), (hub.mail_mgr.ad_timer, hub.shop_mgr.rp_ticket_buy_count, hub.ad_mgr.skip, hub.info.total_mail));
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it. It stops at the question, before
    /// Confirm is clicked.
    /// </summary>
    private static HeadlessGame AskedForRebirth(int stage)
    {
        var game = new HeadlessHost().AtStage(stage, highest: 40).StartInMain();
        game.Click(Texts.UiMenus.Rebirth);
        game.Click(Texts.UiRebirth.Begin);
        return game;
    }
}

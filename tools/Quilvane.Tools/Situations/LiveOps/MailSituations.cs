/*
 * Stages the mail and the human check. Letters are reached through the Mailbox steps, with the
 * king's letter made due by a saved timer. The human check is reached by way of a rebirth or
 * opened directly on one of the scene's two checkers.
 */
using Quilvane.Game.LiveOps.HumanCheck;
using Quilvane.Tools.Situations.Combat;

namespace Quilvane.Tools.Situations.LiveOps;

public sealed class MailSituations : ISituations
{
    public IEnumerable<Situation> Situations =>
    [
        Situation.InMain("mail-waiting", null, game => game.PlayUntil(() => game.Hub.mail_mgr.obj_mail.Shown)),
        Situation.InMain("mail-letter", host => host.AtStage(24), game =>
        {
            // Any king's letter is closed and the next one awaited, so the loop ends with the
            // first other letter still open.
            for (game.OpenNextMail(); game.Hub.mail_mgr.king; game.OpenNextMail())
                game.Escape();
        }),
        Situation.InMain("mail-king", host => host.WithKingsMailDue(), Mailbox.OpenNextMail),
        Situation.InMain("mail-interlude", host => host.WithKingsMailDue(), game =>
        {
            game.OpenNextMail();
            game.Click(Texts.GlobalInfo.WatchAd);
            game.Play(5);
        }),
        Situation.InMain("mail-next-video", host => host.WithKingsMailDue(), game =>
        {
            game.OpenNextMail();
            game.Click(Texts.GlobalInfo.WatchAd);
            // The steps match those of mail-interlude; only the longer wait, 10.5 seconds against
            // 5, takes the game past that point.
            game.Play(10.5);
        }),
        Situation.InMain("human-check", host => host.AtStage(24), game =>
        {
            game.Click(Texts.UiMenus.Rebirth);
            game.Click(Texts.UiRebirth.Begin);
            // A figure is picked but not confirmed, so the check stays open.
            game.Click(game.Hub.bc.SelectionRects[1]);
            game.Play(1.5);
        }),
        Situation.InMain("human-check-locked", null, game =>
        {
            game.Hub.bc.Open_BotChecker(BotCheckerType.ruby_fly);
            game.AnswerHumanCheck(rightly: false);
        }),
        Situation.InMain("human-check-keypad", host => host.AtStage(24), game =>
        {
            var keypad = game.Keypad();
            keypad.Open_BotChecker(BotCheckerType.rebirth);
            // Whole-number division gives the first of four digits: an answer of 4271 gives 4 and
            // clicks btn_num_key[4].
            game.Click(keypad.btn_num_key[keypad.answer / 1000]);
        }),
    ];
}

/*
 * Holds the steps for opening letters and for getting through the human check, shared by
 * situations that need either. AnswerHumanCheck first sits out a lock, then picks and confirms a
 * figure.
 */
using Quilvane.Game.LiveOps.HumanCheck;

namespace Quilvane.Tools.Situations.LiveOps;

/// <summary>A player's ways with letters and with the watchman.</summary>
public static class Mailbox
{
    public static HeadlessHost WithKingsMailDue(this HeadlessHost host) => host.With("mail_ad_timer", 0f);

    public static void OpenNextMail(this HeadlessGame game)
    {
        var icon = game.Hub.mail_mgr.obj_mail;
        game.PlayUntil(() => icon.Shown, 21);
        game.Click(icon);
    }

    /// <summary>
    /// Single throws unless exactly one checker in the active scene is not the hub's own.
    /// </summary>
    public static BotChecker Keypad(this HeadlessGame game) => game.Runtime.Scenes.Active!.All<BotChecker>().Single(check => check != game.Hub.bc);

    /// <summary>
    /// The limit grows tenfold with the fail count: 5 for none, 50 for one, 500 for two.
    /// </summary>
    public static void SitOutHumanCheckLock(this HeadlessGame game) =>
        game.PlayUntil(() => !game.Hub.bc.DelayPanel.Shown, 5 * Math.Pow(10, game.Hub.bc.HighestFailCount));

    /// <summary>Sits out the lock, if there is one, and picks a figure.</summary>
    public static void AnswerHumanCheck(this HeadlessGame game, bool rightly = true)
    {
        var check = game.Hub.bc;
        game.SitOutHumanCheckLock();
        // A wrong answer is the figure after the right one, wrapping round: with four figures and
        // the answer 3, index 0 is clicked.
        game.Click(check.SelectionRects[(check.AnswerNumber + (rightly ? 0 : 1)) % check.SelectionRects.Length]);
        game.Click(Texts.GlobalInfo.Confirm);
    }
}

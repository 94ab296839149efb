namespace Quilvane.Tools.Simulation.Habits;

/// <summary>Opens a letter now and then. The back key takes what it holds, so no video is ever watched.</summary>
public sealed class MailHabit : Habit
{
    private static readonly TimeSpan BetweenLetters = TimeSpan.FromMinutes(1);

    private TimeSpan nextLetter;

    public override void Act(GameManager hub, TimeSpan played)
    {
        if (played < nextLetter || !hub.mail_mgr.obj_mail.Shown)
            return;

        nextLetter = played + BetweenLetters;
        hub.mail_mgr.Open_Mail();
    }
}

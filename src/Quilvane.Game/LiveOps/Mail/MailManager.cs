namespace Quilvane.Game.LiveOps.Mail;

/// <summary>The reward mail that flies in now and then.</summary>
public sealed class MailManager : KestamBehaviour
{
    public readonly string ad_timer_savename = "mail_ad_timer";

    /// <summary>Seconds until the next video may be watched.</summary>
    public float ad_timer;

    /// <summary>Hides the mail and, in the field, starts its timers again.</summary>
    public void Reset_Mail_Timer()
    {
    }
}

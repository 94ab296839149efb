namespace Quilvane.Game.LiveOps.Mail;

/// <summary>The reward mail that arrives in the field: when it comes, and whether it is the king's.</summary>
public sealed partial class MailManager : KestamBehaviour
{
    // The king writes when a roll of 0 to 100 reaches the threshold.
    private const float Always = 0;
    private const float DuringCooldown = 85;
    private const float Never = 101;

    public readonly string ad_timer_savename = "mail_ad_timer";
    public readonly float min_time = 10;
    public readonly float max_time = 20;
    public readonly float ad_timer_origin = 720;

    public Node obj_mail;
    public Image img_mail;
    public Node obj_king_menu;
    public Node obj_normal_menu;

    /// <summary>The current mail is the king's, which pays rubies for a video.</summary>
    public bool king;

    /// <summary>The threshold of the last roll for the king's mail.</summary>
    public float king_chacne;

    /// <summary>Seconds until the next mail.</summary>
    public float ran_mail_time;

    /// <summary>Seconds until the king's mail is certain again.</summary>
    public float ad_timer;

    public Routine? Cor_Current_Mail_Timer;
    public Routine? Cor_Current_Ad_Timer;

    /// <summary>Hides the mail and, in the field, starts its timers again.</summary>
    public void Reset_Mail_Timer()
    {
        Cor_Current_Mail_Timer?.Stop();
        obj_mail.Hide();
        PutLetterAway();
        if (gm.sm.gt != SpawnManager.game_type.field)
            return;

        ran_mail_time = Rng.Range(min_time, max_time);
        Cor_Current_Mail_Timer = Start(Cor_Mail_Timer());
        if (ad_timer > 0)
            RestartCooldown();
    }

    public IEnumerator<Wait> Cor_Mail_Timer()
    {
        do
            yield return Wait.RealSeconds(1);
        while (--ran_mail_time > 0);

        king_chacne = !gm.ad_mgr.IsVideoReady ? Never : ad_timer <= 0 ? Always : DuringCooldown;
        king = Rng.Range(0f, 100f) >= king_chacne;
        img_mail.Load(king ? "Icon/mail_box" : "Icon/mail");
        obj_king_menu.Shown = king && !gm.ad_mgr.skip;
        obj_normal_menu.Shown = !obj_king_menu.Shown;
        if (king)
        {
            // The cooldown stands still until the letter is opened.
            Cor_Current_Ad_Timer?.Stop();
            Prefs.SetFloat(ad_timer_savename, ad_timer = ad_timer_origin);
        }

        obj_mail.Show();
    }

    public IEnumerator<Wait> Cor_Ad_Timer()
    {
        do
            yield return Wait.RealSeconds(1);
        while (--ad_timer > 0);
    }

    protected override void OnCreate()
    {
        ad_timer = Prefs.LoadFloat(ad_timer_savename, ad_timer_origin);
        RestartCooldown();
        ReadSenders();
        Reset_Mail_Timer();
    }

    private void RestartCooldown()
    {
        Cor_Current_Ad_Timer?.Stop();
        Cor_Current_Ad_Timer = Start(Cor_Ad_Timer());
    }
}

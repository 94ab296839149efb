/*
 * Counts down in real time to the next ruby, rift ticket and rp_dun ticket drop. StartDropTimers
 * runs on the first frame of the main manager. The two ticket countdowns are stored at every step
 * and resume where they stopped, while the ruby one is kept in memory only and begins anew with
 * the scene.
 */
namespace Quilvane.Game.Shell.Hub;

// Each timer raises a flag. The next kill that can pay the drop lowers it and starts the timer again.
public partial class MainManager
{
    private const string RiftTicketTimeKey = "rift_ticket_time";
    private const string RpDunTicketTimeKey = "rp_dun_ticket_time";
    /// <summary>
    /// Both the wait and the amount taken off, so the two cannot drift apart. A countdown from 302
    /// takes 61 steps and ends at -3, which is why the checks ask for more than 0 and not for an
    /// exact 0.
    /// </summary>
    private const int TicketTimerStep = 5;

    public float ruby_time;
    public float rift_ticket_time;
    public float rp_dun_ticket_time;

    public bool monster_ruby_drop;
    public bool monster_rift_ticket_drop;
    public bool monster_rp_dun_ticket_drop;

    public void Start_Ruby_Timer()
    {
        ruby_time = Rng.Range(240f, 300f);
        Start(Cor_Ruby_Timer());
    }

    public void Start_Rift_Ticket_Timer()
    {
        rift_ticket_time = Rng.Range(300f, 600f);
        Start(Cor_Rift_Ticket_Timer());
    }

    public void Start_Rp_Dun_Ticket_Timer()
    {
        rp_dun_ticket_time = Rng.Range(300f, 660f);
        Start(Cor_Rp_Dun_Ticket_Timer());
    }

    private void StartDropTimers()
    {
        Start_Ruby_Timer();
        ResumeTicketTimer(RiftTicketTimeKey, ref rift_ticket_time, ref monster_rift_ticket_drop, Start_Rift_Ticket_Timer, Cor_Rift_Ticket_Timer);
        ResumeTicketTimer(RpDunTicketTimeKey, ref rp_dun_ticket_time, ref monster_rp_dun_ticket_drop, Start_Rp_Dun_Ticket_Timer, Cor_Rp_Dun_Ticket_Timer);
    }

    /// <summary>Goes on with the countdown that the key holds, arms the drop at once if it had run out, and starts afresh without one.</summary>
    private void ResumeTicketTimer(string key, ref float left, ref bool armed, Action startAfresh, Func<IEnumerator<Wait>> countdown)
    {
        // The stored value goes into the field through the ref before the countdown starts, since
        // the countdown goes on from that field: 120 leaves 24 steps, while 0 or -3 arms the drop.
        if (!Prefs.HasKey(key))
            startAfresh();
        else if ((left = Prefs.GetFloat(key)) > 0)
            Start(countdown());
        else
            armed = true;
    }

    private IEnumerator<Wait> Cor_Ruby_Timer()
    {
        do
            yield return Wait.RealSeconds(1);
        while (--ruby_time > 0);
        monster_ruby_drop = true;
    }

    private IEnumerator<Wait> Cor_Rift_Ticket_Timer() =>
        TicketCountdown(RiftTicketTimeKey, () => rift_ticket_time -= TicketTimerStep, () => monster_rift_ticket_drop = true);

    private IEnumerator<Wait> Cor_Rp_Dun_Ticket_Timer() =>
        TicketCountdown(RpDunTicketTimeKey, () => rp_dun_ticket_time -= TicketTimerStep, () => monster_rp_dun_ticket_drop = true);

    /// <summary>
    /// Steps the field through a delegate because an iterator cannot take a ref parameter.
    /// </summary>
    private static IEnumerator<Wait> TicketCountdown(string key, Func<float> takeStep, Action ranOut)
    {
        float left;
        do
        {
            yield return Wait.RealSeconds(TicketTimerStep);
            left = takeStep();
            // Stored before the check, so the last value written is 0 or less. That is how a drop
            // that was armed but not yet paid is armed again after a restart.
            Prefs.SetFloat(key, left);
        }
        while (left > 0);
        ranOut();
    }
}

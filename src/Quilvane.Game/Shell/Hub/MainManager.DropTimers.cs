namespace Quilvane.Game.Shell.Hub;

// Each timer raises a flag. The next kill that can pay the drop lowers it and starts the timer again.
public partial class MainManager
{
    private const string RiftTicketTimeKey = "rift_ticket_time";
    private const string RpDunTicketTimeKey = "rp_dun_ticket_time";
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

        if (!Prefs.HasKey(RiftTicketTimeKey))
            Start_Rift_Ticket_Timer();
        else if ((rift_ticket_time = Prefs.GetFloat(RiftTicketTimeKey)) > 0)
            Start(Cor_Rift_Ticket_Timer());
        else
            monster_rift_ticket_drop = true;

        if (!Prefs.HasKey(RpDunTicketTimeKey))
            Start_Rp_Dun_Ticket_Timer();
        else if ((rp_dun_ticket_time = Prefs.GetFloat(RpDunTicketTimeKey)) > 0)
            Start(Cor_Rp_Dun_Ticket_Timer());
        else
            monster_rp_dun_ticket_drop = true;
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

    private static IEnumerator<Wait> TicketCountdown(string key, Func<float> takeStep, Action ranOut)
    {
        float left;
        do
        {
            yield return Wait.RealSeconds(TicketTimerStep);
            left = takeStep();
            Prefs.SetFloat(key, left);
        }
        while (left > 0);
        ranOut();
    }
}

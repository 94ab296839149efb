/*
 * Decides whether the network time may be relied on, and keeps the stamp of the last accepted
 * answer. A loop waits for the network, subscribes to the time source and asks it again until the
 * clock is reliable; OnTimeReceive judges each answer against the previous stamp. Pausing or
 * losing focus withdraws reliability and stops the loop, and coming back starts another. While the
 * loop's handle is set, requests start nothing, so whatever ends the loop must clear it.
 */
namespace Quilvane.Game.Shell.Time;

/// <summary>The clock that the game reads when a player must not be able to set it. Ask <see cref="IsReliable"/> first.</summary>
public sealed class ReliableClock : Behaviour
{
    private const int ServerRequestDelay = 120;
    private const int MostDeviationMs = 20000;
    private const int GameDayZoneHours = 9;

    public bool isReliable;

    /// <summary>The latest accepted stamp; none until the first good answer.</summary>
    public TimeStamp? ntpTimeStamp;

    private TimeStamp? LastNtpTimeStamp;
    private Routine? ntpLoop;
    private UnbiasedTime? listenedTo;

    public static ReliableClock instance => Live.Get<ReliableClock>()!;

    public bool IsReliable => isReliable;

    public TimeStamp? LatesteTimeStamp => ntpTimeStamp;

    /// <summary>Milliseconds since 1900-01-01 00:00 UTC; before the first good answer, only the uptime.</summary>
    public ulong CurrentLocalTime => UnbiasedTime.Instance.time;

    public void RequestTimeNotToDuplicate() => ntpLoop ??= Start(TryNtpTimeRequestLoop());

    public void SetNotReliable() => isReliable = false;

    /// <summary>Before a claim: without a network the clock is asked anew, and the player is told.</summary>
    public void DistrustIfOffline()
    {
        if (Services.Device.IsNetworkReachable)
            return;
        SetNotReliable();
        RequestTimeNotToDuplicate();
        Manager.Messaging(GameManager.instance.lm.internet_check);
    }

    public void ClearNtpLoop()
    {
        ntpLoop?.Stop();
        ntpLoop = null;
    }

    public void OnTimeReceive(bool isSucceed, ulong time)
    {
        // An answer that arrives offline changes nothing: reliability, stamp and loop stay as they
        // are.
        if (!Services.Device.IsNetworkReachable)
            return;

        if (!isSucceed)
        {
            Distrust();
            return;
        }

        isReliable = true;
        LastNtpTimeStamp = ntpTimeStamp;
        ntpTimeStamp = new TimeStamp(time, time + UnbiasedTime.Instance.LocalTime);
        // The first answer has nothing to be compared with and is accepted. After that a deviation
        // of 19999 ms passes, while 20000 brings back the earlier stamp and stops the loop.
        if (LastNtpTimeStamp is not null && !ntpTimeStamp.IsReliable(LastNtpTimeStamp, MostDeviationMs))
        {
            ntpTimeStamp = LastNtpTimeStamp;
            Distrust();
        }

        Runtime.Guard(SetGameDay);
    }

    protected override void OnCreate()
    {
        if (Live.Get<ReliableClock>() is null)
            Live.Set(this);
    }

    protected override void OnFirstFrame() => RequestTimeNotToDuplicate();

    protected override void OnFocus(bool focused) => OnPause(!focused);

    protected override void OnPause(bool paused)
    {
        if (paused)
            Distrust();
        else
            RequestTimeNotToDuplicate();
    }

    /// <summary>
    /// The time source outlives the scene and would otherwise go on calling a destroyed clock.
    /// </summary>
    protected override void OnDestroy() => listenedTo?.onTimeReceive -= OnTimeReceive;

    /// <summary>
    /// 16:00 UTC becomes 01:00 of the next date, so the game day turns at 15:00 UTC.
    /// </summary>
    private static void SetGameDay() =>
        GameManager.instance.daily_check.backgroundServerTime = UnbiasedTime.Instance.dateTime.AddHours(GameDayZoneHours).Date;

    private void Distrust()
    {
        isReliable = false;
        ClearNtpLoop();
    }

    private IEnumerator<Wait> TryNtpTimeRequestLoop()
    {
        yield return Wait.Until(() => Services.Device.IsNetworkReachable);
        if (!UnbiasedTime.isInit)
            UnbiasedTime.Init();

        // Restarted loops share one subscription; a second would handle each answer twice.
        if (listenedTo is null)
        {
            listenedTo = UnbiasedTime.Instance;
            listenedTo.onTimeReceive += OnTimeReceive;
        }

        // Asks before looking at isReliable, so each new loop sends at least one request.
        do
        {
            yield return Wait.Until(() => Services.Device.IsNetworkReachable);
            listenedTo.Initialize();
            yield return Wait.RealSeconds(ServerRequestDelay);
        }
        while (!isReliable);

        ClearNtpLoop();
    }
}

using Quilvane.Engine.Platform.Network;

namespace Quilvane.Game.Shell.Time;

/// <summary>
/// The time source: asks an NTP server, falls back on the time service, and carries the last answer forward by the game's own
/// uptime, which the device's clock cannot move. Times are milliseconds since 1900-01-01 00:00 UTC. It outlives every scene.
/// </summary>
public sealed class UnbiasedTime : Behaviour
{
    private const ulong refreshInterval = 64;
    private const int maxRetry = 15;
    private const int TriesForEachServer = 3;
    private const float AttemptSeconds = 5;
    private const int RestAfterGivingUpSeconds = 16;

    private static readonly DateTime Epoch = new(1900, 1, 1);

    /// <summary>For testing: goes on to the time service even after a good NTP answer.</summary>
    public bool isHttpTest;

    private NtpConnection connection = new(Services.Get<IUdpNetwork>());
    private Routine? loopForGettingTime;
    private ulong lastUpdatedGameTime;
    private ulong _lastNetworkTime;
    private double restUntil;

    /// <summary>Whether the cycle found the time, and that time.</summary>
    public event Action<bool, ulong>? onTimeReceive;

    public static UnbiasedTime Instance => m_Instance ?? CreateInstance();

    public static bool isInit => m_Instance is { initCalled: true };

    /// <summary>NTP attempts since the last <see cref="Initialize"/>.</summary>
    public int trycount { get; private set; }

    public bool isUpdating { get; private set; }

    /// <summary>A request cycle has given up at some time.</summary>
    public bool failed { get; private set; }

    /// <summary>Now. Before the first answer it is only the uptime.</summary>
    public ulong time => _lastNetworkTime + timeSinceLastUpdate;

    public ulong timeSinceLastUpdate => UptimeMs - lastUpdatedGameTime;

    public ulong LocalTime => timeSinceLastUpdate;

    public DateTime dateTime => GetDateTime(time);

    /// <summary>Never moves back.</summary>
    public ulong lastNetworkTime
    {
        get => _lastNetworkTime;
        private set => _lastNetworkTime = Math.Max(_lastNetworkTime, value);
    }

    private static UnbiasedTime? m_Instance => Live.Get<UnbiasedTime>();

    private static ulong UptimeMs => (ulong)((float)GameTime.RealSeconds * 1000f);

    private bool initCalled { get; set; }

    private string? ntpServer => Services.Get<GameSettings>().NtpServers.Take(2).ElementAtOrDefault(trycount / TriesForEachServer);

    public static void Init() => Instance.initCalled = true;

    public static DateTime GetDateTime(ulong ms) => Epoch.AddTicks(checked((long)ms * TimeSpan.TicksPerMillisecond));

    /// <summary>Counts tries from 0 again, restarts the poll and asks at once.</summary>
    public void Initialize()
    {
        trycount = 0;
        loopForGettingTime?.Stop();
        loopForGettingTime = Start(LoopForGettingTime());
        GetTime();
    }

    /// <summary>Starts a request cycle, unless one is running.</summary>
    public void GetTime()
    {
        if (isUpdating)
            return;

        isUpdating = true;
        Start(RequestTime());
    }

    protected override void OnCreate()
    {
        Live.Set(this);
        Initialize();
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
            Initialize();
        else
            loopForGettingTime?.Stop();
    }

    protected override void OnDestroy() => connection.Dispose();

    private static UnbiasedTime CreateInstance()
    {
        var source = new UnbiasedTime();
        new Node("UnbiasedTimeManager") { source }.KeepAcrossScenes();
        return source;
    }

    private IEnumerator<Wait> LoopForGettingTime()
    {
        yield return Wait.Until(() => Services.Device.IsNetworkReachable);
        while (true)
        {
            yield return Wait.RealSeconds(1);
            if (timeSinceLastUpdate > refreshInterval * 1000 && GameTime.RealSeconds >= restUntil)
                GetTime();
        }
    }

    private IEnumerator<Wait> RequestTime()
    {
        yield return Wait.Until(() => Services.Device.IsNetworkReachable);
        var attempt = new GetNetworkTime(connection, ntpServer, AttemptSeconds);
        yield return Wait.Until(() => !attempt.keepWaiting);
        trycount++;

        if (attempt.IsOverdue)
            connection = connection.Abandon(attempt.Worker);
        if (!attempt.isSuccess)
            Log.Info("NTP failed: " + (attempt.IsOverdue ? "no answer in time" : connection.Fault));

        if (attempt.isSuccess && !isHttpTest)
            Accept(attempt.time);
        else
            Start(GetUnixTimeRequestHttp());
    }

    private IEnumerator<Wait> GetUnixTimeRequestHttp()
    {
        var call = WebRequest.Get(Services.Get<GameSettings>().TimeServer.TrimEnd('/') + "/unix-time").Send(this);
        yield return Wait.For(call);
        if (!call.Reply.Failed && UnixTimeReply.TryRead(call.Reply.Text, out ulong answer))
        {
            Accept(answer);
            yield break;
        }

        Log.Warning("The time service failed: " + (call.Reply.Error ?? "the answer is not a time"));
        if (trycount < maxRetry)
            Start(RequestTime());
        else
            GiveUp();
    }

    private void Accept(ulong answer)
    {
        lastNetworkTime = answer;
        lastUpdatedGameTime = UptimeMs;
        EndCycle(true, time);
    }

    // The poll goes on, since a desktop may never regain a focus it has not lost; but it must not ask public servers every second.
    private void GiveUp()
    {
        failed = true;
        restUntil = GameTime.RealSeconds + RestAfterGivingUpSeconds;
        EndCycle(false, 0);
    }

    private void EndCycle(bool success, ulong answer)
    {
        try
        {
            onTimeReceive?.Invoke(success, answer);
        }
        finally
        {
            isUpdating = false;
        }
    }
}

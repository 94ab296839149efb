/*
 * Asks the time service for the date and the weekday. FollowServerDate fetches the date in the
 * background every half hour, for IsDue, the daily event and the day's listeners, while
 * RequestAttendanceDate fetches it for a check-in. The check-in sets current_server_dt, then
 * RequestWeekday stores the weekday and calls Count_Reward_State, which decides on the reward.
 * Get_Time_Windows_Server enters the same path with a date from NTP.
 */
using System.Buffers.Binary;
using Quilvane.Engine.Platform.Network;
using Quilvane.Game.Shell.Time;

namespace Quilvane.Game.LiveOps.Daily;

// The date and the weekday, as the time service gives them. Date texts are MM/dd/yyyy, and empty until the first answer.
public sealed partial class DailyCheck
{
    private const int SecondsBetweenDateRequests = 1800;

    /// <summary>The date of the last check-in's request.</summary>
    public string current_server_dt = "";
    public string API_SERVER_TIME = "";

    /// <summary>The date of the last answer, whoever asked.</summary>
    public string backgounrd_server_dt = "";
    public string week = "";

    /// <summary>The next weekday is only to be stored: no check-in has asked for it.</summary>
    public bool first_week_request;

    /// <summary>
    /// The delegate is kept in the Listeners object that Live hands out, not in a static field
    /// here.
    /// </summary>
    public static Action? OnBackGroundServerTimeChanged
    {
        get => Live.GetOrCreate<Listeners>().DayChanged;
        set => Live.GetOrCreate<Listeners>().DayChanged = value;
    }

    /// <summary>The game day, at 00:00.</summary>
    public DateTime backgroundServerTime
    {
        get;
        set
        {
            // Stored before the call, so that listeners read the new day. They are called on each
            // assignment, also when the date is the same as before.
            field = value;
            BackgroundServerTimeChangedBehaviour();
        }
    }

    public static uint SwapEndianness(uint word) => BinaryPrimitives.ReverseEndianness(word);

    public DateTime GetDateTime(string date) => DayReply.Parse(date);

    public void BackgroundServerTimeChangedBehaviour() => OnBackGroundServerTimeChanged?.Invoke();

    public void GetBackgroundServerTime() => Start(RequestBackgroundDate());

    public void Get_Server_Week() => Start(RequestWeekday());

    /// <summary>Shows the event button on the last nine days of May 2019.</summary>
    public void CheckEvent()
    {
        if (Enumerable.Range(23, 9).Any(day => backgounrd_server_dt == $"05/{day}/2019"))
            gm.om.btn_event.Show();
    }

    /// <summary>A check-in by an NTP server's date. It blocks, and a socket's failure is the caller's.</summary>
    public void Get_Time_Windows_Server()
    {
        var network = Services.Get<IUdpNetwork>();
        using var socket = network.Connect(network.Lookup(Services.Get<GameSettings>().NtpServers[0], NtpPacket.Port));
        byte[] packet = NtpPacket.Request();
        socket.SetTimeout(TimeSpan.FromSeconds(3));
        socket.Send(packet);
        socket.Receive(packet);

        // The server's transmit time has whole seconds since 1900 at byte 40 and the fraction, in
        // units of 1/2^32 second, at 44, both big-endian. As a long, seconds * 1000 does not
        // overflow.
        long seconds = SwapEndianness(BitConverter.ToUInt32(packet, 40));
        long fraction = SwapEndianness(BitConverter.ToUInt32(packet, 44));
        // A fraction of 2^31 gives 500 ms. Nine hours are added to UTC, so 15:30 on the 4th
        // becomes 00:30 on the 5th.
        current_server_dt = DayReply.Format(new DateTime(1900, 1, 1).AddMilliseconds(seconds * 1000 + (fraction * 1000 >> 32)).AddHours(9));
        Get_Server_Week();
    }

    private WebCall Ask(string path) => WebRequest.Get(Services.Get<GameSettings>().TimeServer.TrimEnd('/') + path).Send(this);

    private IEnumerator<Wait> FollowServerDate()
    {
        while (true)
        {
            GetBackgroundServerTime();
            yield return Wait.RealSeconds(SecondsBetweenDateRequests);
        }
    }

    private IEnumerator<Wait> RequestBackgroundDate()
    {
        while (!Services.Device.IsNetworkReachable)
            yield return Wait.Frame;
        yield return Wait.Seconds(0.1);

        var call = Ask("/time");
        yield return Wait.For(call);
        // Without a readable date the old one stays, and the next round asks again.
        if (DayReply.Date(call.Reply) is not { } date)
            yield break;

        backgounrd_server_dt = date;
        DailyEvent.instance.CheckDailyEvent(date);
        DailyEvent.instance.CheckDailyEventTrailer(GetDateTime(date));
        // Assigned last, since the setter calls the listeners, and the event checks are to come
        // before them.
        backgroundServerTime = GetDateTime(date);
    }

    private IEnumerator<Wait> RequestAttendanceDate()
    {
        var call = Ask("/time");
        yield return Wait.For(call);
        if (DayReply.Date(call.Reply) is { } date)
        {
            API_SERVER_TIME = current_server_dt = backgounrd_server_dt = date;
            // The loading icon stays up on this path: RequestWeekday hides it after its own
            // answer.
            Get_Server_Week();
        }
        else
        {
            Manager.Messaging(gm.lm.can_not_get_time_from_server);
            icon_loading.Hide();
        }
    }

    private IEnumerator<Wait> RequestWeekday()
    {
        var call = Ask("/day");
        yield return Wait.For(call);
        if (DayReply.Weekday(call.Reply) is { } weekday)
        {
            // Needed before Count_Reward_State, since the reset looks at current_week for the
            // weekend gift.
            gm.current_week = week = weekday;
            Prefs.SetString(gm.current_week_savename, weekday);
            if (!first_week_request)
                Count_Reward_State();
        }
        else
        {
            Manager.Messaging(gm.lm.can_not_get_time_from_server);
        }

        // The flag holds for one request only, answered or not; the next one counts as a check-in.
        first_week_request = false;
        icon_loading.Hide();
    }

    private sealed class Listeners
    {
        public Action? DayChanged;
    }
}

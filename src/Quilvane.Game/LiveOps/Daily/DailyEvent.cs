/*
 * Runs a dated festival from a calendar that OnCreate builds: it picks the days by platform,
 * derives the trailer days from the first one, and keeps the days both as dates and as texts.
 * CheckDailyEvent takes a day's text, switches the event button and builds the day slots on the
 * first match, while CheckDailyEventTrailer takes a date and switches the trailer button. The
 * title and duration labels must be assigned before OnCreate runs, and obj_base, slotOrigin and
 * the trailer button before the checks.
 */
namespace Quilvane.Game.LiveOps.Daily;

/// <summary>The full-moon festival: a gift at each check-in on its days, and a trailer before them.</summary>
public sealed class DailyEvent : KestamBehaviour
{
    /// <summary>
    /// With a start on 6 September, the trailer runs from the 2nd to the 5th, the day before the
    /// festival.
    /// </summary>
    private const int TrailerDays = 4;
    private static readonly Color OddDayColor = Color.White.WithAlpha(0.25f);

    /// <summary>
    /// The days as DayReply.Format writes them, such as "09/06/2019"; CheckDailyEvent matches this
    /// exact form, so "9/6/2019" would count as a day outside the festival.
    /// </summary>
    public readonly List<string> eventDateTerm = [];
    public readonly List<DateTime> eventDateTimes = [];
    public readonly List<DailyEventSlot> dailyEventSlots = [];

    public DateTime startDate;
    public DateTime endDate;
    public DateTime eventTrailerStartDate;
    public DateTime eventTrailerEndDate;

    /// <summary>One less than the days of the festival.</summary>
    public int eventDayCount;
    public bool isTrailerOn;
    public bool dailyEventActive;
    public bool dailyEventSlotInit;

    public Node obj_base;

    /// <summary>Makes a day's slot under the given parent.</summary>
    public Func<Node, DailyEventSlot> slotOrigin;
    public Node btn_OpenEventTrailer;
    public Label txt_eventTitle;
    public Label txtEventTrailerTitle;
    public Label txtEventDuration;

    public static DailyEvent instance => Live.Get<DailyEvent>()!;

    public static IReadOnlyList<(Resourse_Type Kind, int Count)> Gifts { get; } =
        [(Resourse_Type.ruby, 350), (Resourse_Type.bless_of_goddess, 3), (Resourse_Type.sp_boost, 2)];

    public void CheckDailyEvent(string date)
    {
        gm.om.btn_event.Shown = dailyEventActive = eventDateTerm.Contains(date);
        if (dailyEventActive)
            InitiateSlots();
    }

    public void CheckDailyEventTrailer(DateTime date)
    {
        // Both ends are midnights, so the date should come without a time of day, as
        // DayReply.Parse gives it.
        if (isTrailerOn)
            btn_OpenEventTrailer.Shown = eventTrailerStartDate <= date && date <= eventTrailerEndDate;
    }

    public void GetEventReward()
    {
        // Grants on each call without looking at the day; GetDailyEventReward puts that test in
        // front.
        foreach (var (kind, count) in Gifts)
            Manager.GetItem(kind, count);
    }

    /// <summary>Has no guard against a second call on one day, so no control leads here.</summary>
    public void GetDailyEventReward()
    {
        if (dailyEventActive)
            GetEventReward();
    }

    public void InitiateSlots()
    {
        // CheckDailyEvent comes here at each check on a festival day, and a second pass would add
        // the same days again.
        if (dailyEventSlotInit)
            return;

        foreach (var (index, day) in eventDateTimes.Index())
        {
            // The factory also attaches the slot to obj_base, so here it only needs its day and
            // tint.
            var slot = slotOrigin(obj_base);
            if (index % 2 == 1)
                slot.img_Bg.Color = OddDayColor;
            slot.txt_Day.Text = $"{day.Month}/{day.Day}";
            dailyEventSlots.Add(slot);
        }

        obj_base.Position = new Vec2(eventDayCount * 50, 0);
        dailyEventSlotInit = true;
    }

    protected override void OnCreate()
    {
        Live.Set(this);
        txt_eventTitle.Text = "! Full Moon Festival !";
        gm.om.btn_event.Icon.Load("Icon/full_moon");

        // Ten days on iOS and Android, and the 5th alone elsewhere.
        var (first, last) = Services.Device.Platform switch
        {
            DevicePlatform.IOS => (11, 20),
            DevicePlatform.Android => (6, 15),
            _ => (5, 5),
        };
        (startDate, endDate) = (new DateTime(2019, 9, first), new DateTime(2019, 9, last));
        (eventTrailerStartDate, eventTrailerEndDate) = (startDate.AddDays(-TrailerDays), startDate.AddDays(-1));
        // The difference leaves out one end: 6 to 15 September gives 9, so the range below adds 1
        // to reach all ten days.
        eventDayCount = (endDate - startDate).Days;
        eventDateTimes.AddRange(Enumerable.Range(0, eventDayCount + 1).Select(day => startDate.AddDays(day)));
        eventDateTerm.AddRange(eventDateTimes.Select(DayReply.Format));

        txtEventTrailerTitle.Text = $"{Texts.GlobalInfo.Event}{Texts.GlobalInfo.ComingSoon}";
        // In a date format "/" stands for the culture's own separator, and the invariant culture
        // keeps it a slash.
        txtEventDuration.Text = FormattableString.Invariant($"{startDate:yyyy/M/d} ~ {endDate:yyyy/M/d}");
        isTrailerOn = true;
    }
}

/// <summary>The widgets of one day of the festival.</summary>
public sealed class DailyEventSlot
{
    public readonly Image[] img_ItemIcon = new Image[3];
    public readonly Label[] txt_ItemEa = new Label[3];
    public Image img_Bg;
    public Label txt_Day;
}

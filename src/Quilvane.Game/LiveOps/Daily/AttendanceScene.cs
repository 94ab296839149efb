/*
 * Builds the windows of the daily check-in and stores their parts in DailyCheck, which does the
 * work. The bar's button opens the calendar, whose key opens the question. Confirming that starts
 * the request to the server, and the result window opens during the reset, which fills in its
 * amounts.
 */
namespace Quilvane.Game.LiveOps.Daily;

/// <summary>The calendar, the question before a check-in and its result.</summary>
public static class AttendanceScene
{
    private const int DaysPerRow = 5;

    public static void Build(MainScreen screen)
    {
        var daily = screen.Hub.daily_check;
        var calendar = Calendar(daily, screen.Hub.dr);
        screen.Windows.Holding(
            calendar.IntoNode(out daily.win_calander), Question(daily).IntoNode(out daily.msg_ask_daily_check), Result(daily).IntoNode(out daily.win_message));
        screen.IconBar.AddButton(20, "attendance", Open).Add(new AlertDot(() => daily.IsDue));
        FullMoonScene.Build(screen);

        void Open()
        {
            daily.RefreshCalendar();
            calendar.Open();
        }
    }

    private static Window Calendar(DailyCheck daily, DailyReward blessing)
    {
        // Day 0 is the empty calendar, and has no tile.
        var days = new Grid(DaysPerRow, 50).Holding(Enumerable.Range(1, DailyCheck.LastDay).Select(day => Day(daily, day)));
        var window = new Window(Texts.GlobalInfo.AttendanceReward, 500)
        {
            days,
            new Row(8)
            {
                new IconFrame("Icon/bless_of_goddess", 40),
                Labels.Strong("", 14).Snug().Into(out blessing.txt_count),
                Labels.Paragraph(Texts.UiDaily.Extras.Format(blessing.reward_ruby_origin, DailyCheck.WeekendRubies), 11).AlignedLeft().Growing(),
                new ReadyButton(Texts.GlobalInfo.DoAttend, daily.Ask_Daily_Check, () => daily.IsDue).Sized(120, 40).With(key => daily.btn_daily_check = key),
            }.High(48),
        };
        // Day 0 has no tile, but RefreshCalendar and StampDays go through check_mark from slot 0
        // and would meet a null there, so a hidden node fills it.
        window.Header.Insert(1, daily.check_mark[0] = new Node().Hidden());
        return window;
    }

    private static Card Day(DailyCheck daily, int day)
    {
        // The day is also the row in data_daily_reward, so tile 1 shows row 1, 100 rubies.
        var row = daily.data_daily_reward[day];
        var stamp = new Box(Palette.Ink.WithAlpha(0.6f), 9) { new Icon("attendance_stamp", 40).Pinned(left: 3).With(new PopIn()) };
        // The last day of each row gets the gold outline: 5, 10, 15 and 20. The stamp starts
        // hidden and is kept in check_mark under the day's number.
        return new Card
        {
            new Icon(row.Icon, 34).Pinned(left: 6),
            Labels.Quiet(Texts.UiDaily.Day.Format(day), 10).AlignedRight().Pinned(left: 38, top: 6, right: 7),
            Labels.Strong($"x{row.reward}", 14).AlignedRight().Pinned(left: 38, right: 7, bottom: 7),
            stamp.Filling().Hidden().IntoNode(out daily.check_mark[day]),
        }.With(tile => (tile.OutlineColor, tile.OutlineWidth) = (Palette.Gold, day % DaysPerRow == 0 ? 1.5f : 0));
    }

    /// <summary>
    /// Start_Daily_Check closes this window itself, whether or not it sends the request.
    /// </summary>
    private static Window Question(DailyCheck daily) => new(Texts.GlobalInfo.DoAttend, 340)
    {
        Labels.Statement(Texts.GlobalInfo.AskAttend),
        Labels.Paragraph(Texts.UiDaily.WhatResets),
        new ButtonRow { new ActionButton(Texts.GlobalInfo.Confirm, daily.Start_Daily_Check, Palette.Buy) },
    };

    /// <summary>
    /// Slot 0 of txt_reward is written by Get_Reward, 1 by GrantCalendarDay and 2 by RenewCounts,
    /// so the order of the prizes has to match them. GrantCalendarDay also changes the picture of
    /// the middle one.
    /// </summary>
    private static Window Result(DailyCheck daily) => new(Texts.UiDaily.NewDay, 380)
    {
        new Grid(3, 104)
        {
            Prize(new Icon("ruby", 44), Texts.UiDaily.DailyRubies, out daily.txt_reward[0]),
            Prize(daily.img_reward = new Icon("ruby_220", 44), Texts.UiDaily.CalendarGift, out daily.txt_reward[1]),
            Prize(new Icon("bounty_ticket", 44), Texts.UiDaily.Tickets, out daily.txt_reward[2]),
        },
        new ButtonRow { new ActionButton(Texts.GlobalInfo.Confirm, () => EscapeKeyHandler.Close(daily.win_message), Palette.Buy) },
    };

    private static Card Prize(Image icon, string name, out Label amount) => new()
    {
        icon.Pinned(top: 9),
        Labels.Strong("", 16).Colored(Palette.Gain).Pinned(left: 4, top: 57, right: 4).Into(out amount),
        Labels.Quiet(name).Pinned(left: 4, right: 4, bottom: 9),
    };
}

/*
 * Runs the daily check-in and keeps its calendar. Ask_Daily_Check opens the question,
 * Start_Daily_Check requests the server's date, and the answer leads to Count_Reward_State, which
 * starts the reset if the date differs from the stored one. A day is both the value of daily_check
 * and the index into data_daily_reward and check_mark, with 0 for the empty calendar. OnCreate
 * loads the saved day and starts the background requests that IsDue depends on.
 */
namespace Quilvane.Game.LiveOps.Daily;

/// <summary>Attendance. Nothing resets by itself: the new day begins when the player checks in.</summary>
public sealed partial class DailyCheck : KestamBehaviour
{
    /// <summary>The calendar starts over after this day. Row 0 is never granted.</summary>
    public const int LastDay = 20;

    /// <summary>
    /// The default for the stored date. It matches no current date, so a first check-in counts as
    /// new.
    /// </summary>
    private const string NeverCheckedIn = "01/01/2000";
    private const float LockSeconds = 5;
    private const float SecondsPerMark = 0.2f;

    public readonly string daily_check_savename = "daily_check";
    public readonly string last_reward_date_savename = "last_daily_reward_date";
    public readonly string DAILY_CHECK_COUNT_TOTAL_SAVENAME = "daily_check_count_total";

    /// <summary>Only saves carry it.</summary>
    public readonly string daily_timer_savename = "daily_check_timer";

    public readonly Daily_Reward[] data_daily_reward =
    [
        new(reward_kind.none, 0),
        new(reward_kind.ruby, 100), new(reward_kind.potion_atk, 1), new(reward_kind.rfp, 50), new(reward_kind.sp_boost, 1), new(reward_kind.epicSwordGacha, 1),
        new(reward_kind.ruby, 200), new(reward_kind.potion_time, 2), new(reward_kind.rfp, 100), new(reward_kind.sp_boost, 2), new(reward_kind.epicSwordGacha, 1),
        new(reward_kind.ruby, 300), new(reward_kind.potion_speed, 3), new(reward_kind.rfp, 150), new(reward_kind.sp_boost, 2), new(reward_kind.epicSwordGacha, 2),
        new(reward_kind.ruby, 500), new(reward_kind.potion_atk, 5), new(reward_kind.rfp, 250), new(reward_kind.sp_boost, 3), new(reward_kind.epicSwordGacha, 3),
    ];

    public readonly Node[] check_mark = new Node[LastDay + 1];

    /// <summary>The attendance rubies, the calendar's reward and the bounty tickets.</summary>
    public readonly Label[] txt_reward = new Label[3];

    /// <summary>The first VIP tier raises it.</summary>
    public int daily_ruby = 100;
    public int daily_ruby_final;
    public string last_reward_dt = "";
    public int current_check_mark;

    public Node win_calander;
    public Node win_message;
    public Node msg_ask_daily_check;

    /// <summary>Shown while the player waits for a server.</summary>
    public Node icon_loading;
    public Image img_reward;
    public Button btn_daily_check;

    /// <summary>The calendar's day that was granted last.</summary>
    public int daily_check
    {
        get;
        // Keeps the day within the table, 0 to 20, so that it can serve as an index: 21 becomes
        // 20.
        set => field = Math.Clamp(value, 0, data_daily_reward.Length - 1);
    }

    /// <summary>By the last date that the server gave, a check-in would pay.</summary>
    public bool IsDue => backgounrd_server_dt != "" && backgounrd_server_dt != Prefs.GetString(last_reward_date_savename);

    public void Ask_Daily_Check() => EscapeKeyHandler.Open(msg_ask_daily_check);

    public void Start_Daily_Check()
    {
        if (CheckDailyQuestReward())
        {
            Start(RequestAttendanceDate());
            // The button is locked for a fixed time, not until the reply, which keeps a quick
            // second press from sending another request.
            Start(LockButton());
            icon_loading.Show();
        }
        else
        {
            Manager.Messaging("Daily quest reward is remianed");
        }

        EscapeKeyHandler.Close(msg_ask_daily_check);
    }

    /// <summary>False while a finished daily quest waits to be claimed, which the reset would wipe.</summary>
    public bool CheckDailyQuestReward()
    {
        // Refreshed first, so that the buttons read below show the present state of the quests.
        gm.daily_quest.Refresh();
        return !gm.daily_quest.btn_get_reward.Any(button => button.Shown);
    }

    public void Count_Reward_State()
    {
        last_reward_dt = Prefs.GetString(last_reward_date_savename);
        if (current_server_dt != last_reward_dt)
        {
            // Stored before the reset, which saves to the cloud near its end, so the date is in
            // place by then and a second check-in on it takes the other path.
            Prefs.SetString(last_reward_date_savename, current_server_dt);
            Get_Reward();
            return;
        }

        Manager.Messaging(gm.lm.already_got_attendance_reward);
        EscapeKeyHandler.Open(win_calander);
        RefreshCalendar();
    }

    public void RefreshCalendar()
    {
        // This only shows marks; hiding those of an earlier round is left to StampDays.
        for (int day = 0; day <= daily_check; day++)
            check_mark[day].Show();
    }

    protected override void OnCreate()
    {
        daily_check = Prefs.LoadInt(daily_check_savename, 0);
        last_reward_dt = Prefs.LoadString(last_reward_date_savename, NeverCheckedIn);
        Prefs.LoadInt(DAILY_CHECK_COUNT_TOTAL_SAVENAME, 0);
        Start(FollowServerDate());
    }

    private IEnumerator<Wait> LockButton()
    {
        btn_daily_check.Interactable = false;
        yield return Wait.Seconds(LockSeconds * gm.time_mult);
        btn_daily_check.Interactable = true;
    }

    private IEnumerator<Wait> StampDays()
    {
        foreach (var mark in check_mark)
            mark.Hide();
        // Shows one mark after each pause and stops at the first number above daily_check, before
        // using it as an index. With daily_check at 3, marks 1 to 3 appear and the fourth pause
        // ends the loop.
        for (current_check_mark = 1; ; current_check_mark++)
        {
            yield return Wait.Seconds(SecondsPerMark * gm.time_mult);
            if (current_check_mark > daily_check)
                yield break;
            check_mark[current_check_mark].Show();
        }
    }
}

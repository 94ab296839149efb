namespace Quilvane.Game.LiveOps.Daily;

/// <summary>Follows the game day.</summary>
public sealed class DailyCheck : KestamBehaviour
{
    public bool first_week_request;

    /// <summary>Shown while the player waits for a server.</summary>
    public Node icon_loading;

    /// <summary>The game day as month/day/year; empty until the time service has answered.</summary>
    public string backgounrd_server_dt = "";

    /// <summary>The game day, at 00:00.</summary>
    public DateTime backgroundServerTime
    {
        get;
        set
        {
            field = value;
            OnBackGroundServerTimeChanged?.Invoke();
        }
    }

    public static Action? OnBackGroundServerTimeChanged
    {
        get => Live.GetOrCreate<Listeners>().DayChanged;
        set => Live.GetOrCreate<Listeners>().DayChanged = value;
    }

    /// <summary>Asks the time service for the weekday.</summary>
    public void Get_Server_Week()
    {
    }

    private sealed class Listeners
    {
        public Action? DayChanged;
    }
}

namespace Quilvane.Game.Shell.Ui.Statistics;

/// <summary>Counts the play time and the taps of each second, and knows the developers' devices.</summary>
public class DevManager : KestamBehaviour
{
    private const int MostSecondsPlayed = 360_000_000;
    private const int MostDebugLines = 100;

    public readonly string play_time_savename = "play_time";

    public int touch_count;

    /// <summary>Taps beyond this many in one second do nothing. It has room for a held attack (40) and the auto-attack potion (20).</summary>
    public int touch_count_max = 60;

    public Label txt_touch;
    public Label txt_debug;
    public List<string> developerDeviceID = [];
    public Routine? Cor_Current_PlayTimer;

    /// <summary>In seconds of real time.</summary>
    public int new_playtime { get; set => field = Math.Clamp(value, 0, MostSecondsPlayed); }

    public bool isDeveloper() => developerDeviceID.Contains(Services.Device.UniqueId);

    /// <summary>Appends a line. The oldest lines make room, since the game traces into this text for days on end.</summary>
    public void AddDebugText(string content) =>
        txt_debug.Text = string.Join('\n', $"{txt_debug.Text}\n{content}".Split('\n').TakeLast(MostDebugLines));

    public void RefreshPlayTime()
    {
        if (gm.info.win_info.Shown)
            gm.info.info_total_play_time.Text = $"{new_playtime / 3600:00} : {new_playtime / 60 % 60:00} : {new_playtime % 60:00}";
    }

    protected override void OnCreate()
    {
        new_playtime = Prefs.LoadInt(play_time_savename, 0);
        Cor_Current_PlayTimer = Start(CountPlayTime());
        Start(CountTaps());
        gm.server.current_language = Services.Device.Language.ToString();
        developerDeviceID = [.. Services.Get<GameSettings>().DeveloperDevices];
    }

    private IEnumerator<Wait> CountPlayTime()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);

            // A cloud load is writing its own play time.
            if (!gm.cloud.id_data_load)
            {
                new_playtime++;
                gm.qc.Add_Play_Time_Count();
                Prefs.SetInt(play_time_savename, new_playtime);
            }

            RefreshPlayTime();
        }
    }

    private IEnumerator<Wait> CountTaps()
    {
        while (true)
        {
            yield return Wait.Seconds(gm.time_mult);
            txt_touch.Text = $"{touch_count}/s";
            touch_count = 0;
        }
    }
}

/*
 * Keeps the lifetime counters, brings them in from Prefs at creation and writes them back on pause
 * and quit. The setters hold each count in range, and some also write its label. StatisticsWindow
 * must have built the labels before OnCreate runs, because Load already writes to them.
 */
namespace Quilvane.Game.Shell.Ui.Statistics;

/// <summary>What the player has done in the whole life of the save. The features where it happens raise the counters.</summary>
public partial class InfoManager : KestamBehaviour
{
    public const string TOTAL_DUNGEON_CLEAR_SAVENAME = "total_dungeon_clear";

    private const int MostCounted = 2_000_000_000;
    private const int NameDelay = 5;

    /// <summary>
    /// A plain field with no upper limit; its label changes in Load and Refresh.
    /// </summary>
    public BigInteger total_touch;
    public int totalDungeonClear;

    public int total_sword_skin;
    public int sword_skin_have;
    public int total_helmet_skin;
    public int helmet_skin_have;
    public int total_costume_skin;
    public int costume_skin_have;
    public int total_back_skin;
    public int back_skin_have;

    public int total_mob_kill { get; set => field = Shown(value, info_total_mob_kill); }
    public int total_boss_kill { get; set => field = Shown(value, info_total_boss_kill); }
    public int total_stage { get; set => field = Shown(value, info_total_stage); }
    public int total_potion { get; set => field = Shown(value, info_total_potion); }
    public int total_skill { get; set => field = Clamped(value); }
    public int total_rubyfly { get; set => field = Clamped(value); }

    // Whoever raises one of these three also stores it.
    public int total_cash { get; set => field = Clamped(value); }
    public int total_ad_view { get; set => field = Clamped(value); }
    public int total_mail { get; set => field = Clamped(value); }

    public int total_quest_clear
    {
        get;
        set
        {
            // Shown returns the clamped count, so the label, the field and the stored value agree.
            // Each change is stored at once, which is why Save leaves this counter out.
            field = Shown(value, info_total_quest_clear);
            Prefs.SetInt("total_quest_clear", field);
        }
    }

    public void Load()
    {
        if (!Prefs.HasKey("total_touch"))
            Prefs.SetBig("total_touch", 0);
        total_touch = Prefs.GetBig("total_touch");
        info_total_touch.Text = $"{total_touch:N0}";

        IfStored("total_mob_kill", count => total_mob_kill = count);
        IfStored("total_boss_kill", count => total_boss_kill = count);
        IfStored("total_stage", count => total_stage = count);
        IfStored("total_potion", count => total_potion = count);
        // This setter only clamps, so Load has to write the label itself through Shown. The same
        // holds for mails and flying rubies below.
        IfStored("total_skill", count => total_skill = Shown(count, info_total_skill));
        IfStored("total_mail", count => total_mail = Shown(count, info_total_mail));
        IfStored("total_rubyfly", count => total_rubyfly = Shown(count, info_total_rubyfly));
        IfStored("total_ad_view", count => info_total_ad_view.Text = $"{total_ad_view = Clamped(count)}");
        IfStored("total_quest_clear", count => info_total_quest_clear.Text = $"{total_quest_clear = Clamped(count)}");
        IfStored("total_cash", count =>
        {
            // The total is set before the VIP buff is refreshed. With nothing stored, neither step
            // runs.
            total_cash = count;
            gm.cash_mgr.Refresh_Vip_Buff();
        });

        // Signing in may still be under way.
        Start(Wait.Seconds(NameDelay).Then(Get_Name));
        info_id.Text = Prefs.GetString("id");
        totalDungeonClear = Prefs.LoadInt(TOTAL_DUNGEON_CLEAR_SAVENAME, 0);
    }

    /// <summary>
    /// Leaves out the counters that are stored where they are raised. The mail manager's ad timer
    /// is written along with the rest.
    /// </summary>
    public void Save()
    {
        Prefs.SetBig("total_touch", total_touch);
        Prefs.SetInt("total_mob_kill", total_mob_kill);
        Prefs.SetInt("total_boss_kill", total_boss_kill);
        Prefs.SetInt("total_skill", total_skill);
        Prefs.SetInt("total_stage", total_stage);
        Prefs.SetInt("total_rubyfly", total_rubyfly);
        Prefs.SetInt("total_potion", total_potion);
        Prefs.SetInt(TOTAL_DUNGEON_CLEAR_SAVENAME, totalDungeonClear);
        Prefs.SetFloat(gm.mail_mgr.ad_timer_savename, gm.mail_mgr.ad_timer);
    }

    /// <summary>
    /// The archived names are loaded before Load starts the delayed Get_Name, which may add a name
    /// at the next free number.
    /// </summary>
    protected override void OnCreate()
    {
        NameTheRows();
        LoadArchivedNickName();
        Load();
    }

    /// <summary>
    /// The argument is ignored, so going into a pause and coming out of it both save.
    /// </summary>
    protected override void OnPause(bool paused) => Save();

    protected override void OnQuit() => Save();

    /// <summary>
    /// The ceiling lies 147,483,647 below the largest int, so a modest raise at the limit cannot
    /// overflow before it is clamped. -5 becomes 0.
    /// </summary>
    private static int Clamped(int count) => Math.Clamp(count, 0, MostCounted);

    private static int Shown(int count, Label label)
    {
        label.Text = $"{Clamped(count):N0}";
        return Clamped(count);
    }

    /// <summary>
    /// Without the key the action is not called: the counter stays 0 and the label keeps the text
    /// it was built with.
    /// </summary>
    private static void IfStored(string key, Action<int> take)
    {
        if (Prefs.HasKey(key))
            take(Prefs.GetInt(key));
    }
}

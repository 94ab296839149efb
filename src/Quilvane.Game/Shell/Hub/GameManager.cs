using Quilvane.Game.EpicSwords;
using Quilvane.Game.EpicSwords.QuickSlots;
using Quilvane.Game.LiveOps.Events.Seasons;
using Quilvane.Game.Pvp.Duel;

namespace Quilvane.Game.Shell.Hub;

/// <summary>The hub of the scene "main": every manager, the main currencies and every derived combat value.</summary>
public partial class GameManager : Behaviour
{
    private const int FrameRate = 40;
    private const float FirstCountDelay = 0.5f;

    /// <summary>The key of the play mode to build, as a dungeon index.</summary>
    public readonly string gt_savename = "current_gt";

    public readonly string language_savename = StoredLanguage.Key;
    public readonly string current_week_savename = "current_week";

    /// <summary>The server's weekday, "mon" to "sun"; empty until it is known.</summary>
    public string current_week = "";

    public static GameManager instance => Live.Get<GameManager>()!;

    /// <summary>Reads a stored number, writing the default first if there is none.</summary>
    public int Load_Int_v3(string key, int defaultValue) => Prefs.LoadInt(key, defaultValue);

    /// <inheritdoc cref="Load_Int_v3"/>
    public void Load_Int_v2(ref string key, ref int target, int defaultValue) => target = Load_Int_v3(key, defaultValue);

    public void Setting_Week()
    {
        if (!Prefs.HasKey(current_week_savename))
        {
            daily_check.first_week_request = true;
            daily_check.Get_Server_Week();
        }

        current_week = Prefs.GetString(current_week_savename);
    }

    /// <summary>Puts the field's interface back in its normal state, then has the stored play mode built over it.</summary>
    public void Setting_Game_Type()
    {
        am.Enabled = true;
        mm.obj_monster_info.Show();
        mm.objSoulAtkGauge.Show();
        dungeon_mgr.ClearForNextMode();

        // Neither exists yet while the hub is being created.
        if (first_count)
        {
            PvpBattleGUI.instance.obj_BattleUi.Hide();
            EpicSwordQuickSlot.instance.RefreshQuickSlotUseState();
        }

        player.Enabled = true;
        sm.mob.Node.Show();
        player.wait_mob.Node.Show();
        sm.mob.obj_monster_info.Show();

        dungeon_over = false;
        bhm.Hp_Save_Stop();
        rift_mgr.Stop_Timer();
        rebirth_mgr.img_cover.Hide();

        player.TogglePlayerImage(true);
        om.ToggleBag(true);
        om.ToggleSkills(true);
        instant_stat_mgr.obj_ui.Show();
        dungeon_mgr.CheckDungeonAutoLoopIsOpen();
        dungeonBuilder.BuildDungeon(Prefs.GetInt(gt_savename));
    }

    protected override void OnCreate()
    {
        Services.Screen.TargetFrameRate = FrameRate;
        Live.Set(this);
        Services.Screen.KeepAwake = true;
        ep = ExcelParser.instance;
        Attack_power = 1;
        tap_soul = 0;
        current_language = StoredLanguage.ReadOrStore(StoredLanguage.Korean);
        LoadCurrencies();
        instant_stat_mgr.Setting();

        // The enemy of a duel that was about to begin is not stored.
        if (Prefs.GetInt(gt_savename) == PvpBattleManager.DungeonIndex)
            Prefs.SetInt(gt_savename, 0);
        Setting_Game_Type();
    }

    protected override void OnFirstFrame()
    {
        ep.Refresh_Language();
        Start(Wait.Seconds(FirstCountDelay).Then(CountForTheFirstTime));
        Setting_Week();
        HalloweenEventGui.OnlyPrintLog();
    }

    protected override void OnQuit() => Save_Soul();

    private void CountForTheFirstTime()
    {
        // These take factors from badges and helpers, which had not been loaded when they were created.
        st_crit_mult.Refresh();
        st_soulatk_mult.Refresh();
        st_atk_speed.Refresh();
        First_Counter();
        EpicSwordManager.instance.perkHandler.FlushNotYetAppliedStat();
    }
}

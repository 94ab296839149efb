namespace Quilvane.Game.Shell.Hub;

/// <summary>The hub of the main screen's interface. Its messages, grants, bag, notice and sleep screen lie in their own folders.</summary>
public partial class MainManager : KestamBehaviour
{
    private const string FirstStartKey = "first_start";

    /// <summary>The windows that close with the main ones when the play mode changes. Features add theirs.</summary>
    public readonly List<Node> field_window = [];

    public Node obj_main_canvas;
    public Node objSoulAtkGauge;
    public Node obj_monster_info;
    public Image imgCoverInvisible;

    public Node win_stat;
    public Node win_sword;
    public Node win_relic;
    public Node win_rebirth;
    public Node btn_rebirth;

    /// <summary>The window that a tutorial opens when it ends.</summary>
    public Node? current_window;

    public List<Dialog_Character> current_dialog = [];

    public void Close_All_Window()
    {
        foreach (var window in field_window.Concat([win_stat, win_sword, win_relic, win_rebirth]))
            EscapeKeyHandler.Dismiss(window);
        img_bag.Load(ClosedBagIcon);
    }

    public void Open_Window()
    {
        current_window?.Show();
        current_window = null;
    }

    /// <param name="dialog_path">The dialog's name without "Dialog_".</param>
    public void Active_Dialog(string dialog_path)
    {
        LoadDialog(dialog_path);
        gm.dm.Start_Event(current_dialog);
    }

    /// <inheritdoc cref="Active_Dialog"/>
    public void Active_Dialog_V2(string dialog_path, bool is_all_window_close)
    {
        if (is_all_window_close)
            gm.dm.menu.Close_All_Windows();
        LoadDialog(dialog_path);
        gm.dm.Start_Event_V2(current_dialog);
    }

    protected override void OnCreate()
    {
        txt_ad_current_ver.Text = QuilvaneGame.Version + "UPDATE!";
        txtErrorMessage = (Label)objErrorMessage.Find("Text")!;
    }

    protected override void OnFirstFrame()
    {
        btn_rebirth.Show();
        ActiveCurrentAD(true);
        StartDropTimers();
        if (!Prefs.HasKey(FirstStartKey) && gm.sm.highest_lv == 0)
        {
            gm.dm.Start_Event_V2(gm.ep.dialog_opening);
            Prefs.SetInt(FirstStartKey, 1);
        }

        sleepModeButtonOver.releaseAction = SleepModeSliderInitiate;
    }

    protected override void OnQuit() => ForgetNotice();

    private void LoadDialog(string name) => gm.ep.Load_Dialog(ref current_dialog, "Dialog_" + name);
}

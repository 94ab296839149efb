using Quilvane.Game.Pvp.Duel;
using Quilvane.Game.Pvp.Requests;

namespace Quilvane.Game.DevPanel;

/// <summary>
/// The developer's commands. Its node is hidden until an item restore brings the panel's word; the game reads its flags either way.
/// Several commands have outlived their names: the caption on the button says what each really does.
/// </summary>
public sealed partial class Cheat : KestamBehaviour
{
    private const int LargestStep = 1000;

    public Node obj_cheat_ui;
    public Node btn_cheat;
    public Node win_cheat;
    public Node win_log;
    public Label txtPvpServerType;
    public Label[] txt_felxibleCheat = new Label[2];

    private bool hasBeenShown;

    private static PvpBattleManager? RunningDuel => PvpBattleManager.instance is { isTimeActive: true } duel ? duel : null;

    public static bool is_perk_active(int lv) => lv > 0;

    public void Open_Window()
    {
        if (obj_cheat_ui.Shown)
            EscapeKeyHandler.Close(obj_cheat_ui);
        else
            EscapeKeyHandler.Open(obj_cheat_ui);
    }

    public void Open_Cheat() => Flip(win_cheat, other: win_log);

    public void Open_Log() => Flip(win_log, other: win_cheat);

    /// <summary>A spare button, for the experiment of the day.</summary>
    public void FlexibleCheat()
    {
    }

    /// <inheritdoc cref="FlexibleCheat"/>
    public void FlexibleCheat2()
    {
    }

    /// <inheritdoc cref="FlexibleCheat"/>
    public void Stop_Player()
    {
    }

    public void MakePvpWin() => RunningDuel?.CheatKillEnemyUnit();

    public void MakePvpLose() => RunningDuel?.CheatKillMyUnit();

    public void MakePvpDraw()
    {
        MakePvpWin();
        MakePvpLose();
    }

    public void TogglePvpServer()
    {
        bool isTest = PvpWebRequestManager.instance.isTestServer ^= true;
        Manager.Messaging(isTest ? "현재 PvP Local MacMini 서버: 테스트" : "현재 PvP 서버: 본 서버");
        RefreshPvpServerType();
    }

    protected override void OnShown()
    {
        if (!hasBeenShown)
        {
            hasBeenShown = true;
            swordsmanship_amount = stage_jump_amount = 1;
            totalHelperDmg = 0;
            Log.Enabled = true;
        }

        btn_cheat.Show();
        (txt_felxibleCheat[0].Text, txt_felxibleCheat[1].Text) = ("FlexibleCheat1", "FlexibleCheat2");
        RefreshPvpServerType();
    }

    private static void Flip(Node page, Node other)
    {
        if (!page.Shown)
            other.Hide();
        page.Shown = !page.Shown;
    }

    private static int NextStep(int step) => step >= LargestStep ? 1 : step * 10;

    private static int Sum(int count, int gain, int most) => (int)Math.Min((long)count + gain, most);

    private void RefreshPvpServerType() => txtPvpServerType.Text = PvpWebRequestManager.instance.isTestServer ? "Pvp Server: TEST" : "Pvp Server: LIVE";
}

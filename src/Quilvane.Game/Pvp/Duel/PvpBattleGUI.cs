/*
 * Shows a duel from its countdown to its result and puts the field's own display away for it.
 * PrepareDuel starts a routine that clears the field, resets the manager, calls the ready words
 * and then starts the fight. The manager drives the result side: ActiveResultGui opens the window
 * with its loading sign, and ShowAfterWebRequestGui fills it in once the report has ended. Leaving
 * goes through OnModeChange or OnQuitPvp, which stop the countdown and the fight together.
 */
using Quilvane.Game.EpicSwords.QuickSlots;
using Quilvane.Game.Pvp.League;
using Quilvane.Game.Pvp.Rewards;
using Quilvane.Game.Stats.Potions;

namespace Quilvane.Game.Pvp.Duel;

/// <summary>The interface of a duel: it clears the field, calls the fight and shows the result.</summary>
public sealed class PvpBattleGUI : KestamBehaviour
{
    /// <summary>
    /// Each word stays for its own seconds, so the fight begins 1.5 + 0.4 + 0.4 = 2.3 seconds after
    /// the first word appears.
    /// </summary>
    private static readonly (string Word, float Seconds)[] ReadyCall = [("prove", 1.5f), ("your", 0.4f), ("power!", 0.4f)];

    public Node obj_BattleUi;
    public Label txtTime;
    public Label txtPlayerHpPercent;
    public Label txtEnemyHpPercent;
    public Label txtPlayerName;
    public Label txtEnemyName;
    public Label txtPlayerSoulPercent;
    public Label txtEnemySoulPercent;
    public Image imgPlayerHpGauge;
    public Image imgEnemyHpGauge;
    public Image imgPlayerSoulGauge;
    public Image imgEnemySoulGauge;
    public Label txtPlayerPoint;
    public Label txtEnemyPoint;

    /// <summary>Its first child is a label with the same words.</summary>
    public Label txtReady;
    public Node objResult;

    /// <summary>One panel for each <see cref="PvpResultType"/>.</summary>
    public Node[] objPvpResult = [];
    public Label txtResultScore;
    public Image imgResultTier;
    public Label txtTicket;
    public Label txtDuelCoin;
    public Node objLoadingResult;
    public Node objAutoRepeatCover;
    public Button btnRestartDuel;
    public Button btnExit;

    /// <summary>
    /// Kept so that Halt can stop a countdown under way, which would otherwise run on to StartDuel
    /// after the player had left.
    /// </summary>
    private Routine? prepareLoop;

    public static PvpBattleGUI instance => Live.Get<PvpBattleGUI>()!;

    private static PvpBattleManager Duel => PvpBattleManager.instance;

    public void Setting()
    {
        btnExit = (Button)obj_BattleUi.Find("Result/Button_Exit")!;
        btnRestartDuel = (Button)obj_BattleUi.Find("Result/Button_Search")!;
    }

    public void PrepareDuel() => prepareLoop = Start(Prepare());

    /// <summary>Every change of play mode that begins in a duel comes through here, whichever button began it.</summary>
    public void OnModeChange()
    {
        // When the saved mode is the duel again, halting is enough: Prepare resets the rest, and
        // the potions stay paused from one duel to the next.
        if (Prefs.GetInt(gm.gt_savename) == PvpBattleManager.DungeonIndex)
            Halt();
        else
            OnQuitPvp();
    }

    public void OnQuitPvp()
    {
        // Comes first, so that neither the countdown nor a unit still acts on a duel that is being
        // reset.
        Halt();
        Duel.ResetDuel();
        // Undoes the pause made in ClearField, which ResetDuel leaves in place.
        PotionManager.instance.ResumeAllPotions();
    }

    public void ControlResultGui(bool startDuelButton, bool exitButton) =>
        (btnRestartDuel.Interactable, btnExit.Interactable) = (startDuelButton, exitButton);

    public void HideResultGui()
    {
        objResult.Hide();
        Array.ForEach(objPvpResult, static panel => panel.Hide());
    }

    /// <summary>Opens the result window while the league is still being told.</summary>
    public void ActiveResultGui(PvpResultType result)
    {
        // These stay hidden while the report is under way, and ShowAfterWebRequestGui brings them
        // back with the new score.
        btnRestartDuel.Shown = txtResultScore.Shown = txtDuelCoin.Shown = txtTicket.Shown = false;
        gm.dungeon_mgr.CloseExitWindow();
        gm.dungeon_over = true;
        objLoadingResult.Show();
        objResult.Show();
        // The enum value is the index, so the panels must be in the order win, lose, draw.
        objPvpResult[(int)result].Show();
        if (result == PvpResultType.win)
            WorldEffect.instace.ActiveUiEffect(EWorldEffectType.fireWork, new Vec2(0, 40), 1);
    }

    public void ShowAfterWebRequestGui()
    {
        btnRestartDuel.Show();
        RefreshResultInfo();
    }

    public void RefreshResultInfo()
    {
        var league = PvpManager.instance;
        objLoadingResult.Hide();
        txtResultScore.Shown = txtTicket.Shown = txtDuelCoin.Shown = true;
        txtResultScore.Text = $"{league.originScore} ▶ {league.resultScoreStringValue}";
        imgResultTier.Sprite = PvpRewardConfig.PvpTierIcon(league.resultScore);
        PvpLobbyGUI.instance.RefreshTicketGui();
    }

    protected override void OnCreate()
    {
        // The static instance is found through this registration, and Setting needs obj_BattleUi
        // to be assigned by now.
        Live.Set(this);
        Setting();
    }

    private void Halt()
    {
        prepareLoop?.Stop();
        prepareLoop = null;
        Duel.StopDuel();
    }

    private IEnumerator<Wait> Prepare()
    {
        HideResultGui();
        ClearField();
        obj_BattleUi.Show();
        string points = Texts.Pvp.Points;
        txtPlayerPoint.Text = $"{PvpManager.instance.resultScoreStringValue} {points}";
        txtEnemyPoint.Text = $"{Duel.enemyScore} {points}";
        // The reset hides both avatars and ReadyDuel shows them again, so these two cannot be
        // swapped. SetEnemyInfo must have run before, because ReadyDuel uses the enemy's avatar
        // without a null check.
        Duel.ResetDuel();
        Duel.ReadyDuel();
        // Uses the constant because ReadyDuel has just set CurLeftDuelTime to 99, and it becomes
        // 30 only when StartDuel starts the clock.
        txtTime.Text = $"{PvpBattleManager.DuelSeconds}";

        txtReady.Show();
        foreach (var (word, seconds) in ReadyCall)
        {
            txtReady.Text = ((Label)txtReady.Children[0]).Text = word;
            yield return Wait.Seconds(seconds);
        }

        txtReady.Hide();
        Duel.StartDuel();
    }

    /// <summary>The next reset brings all of this back, but for the potions.</summary>
    private void ClearField()
    {
        var (player, mm) = (gm.player, gm.mm);
        gm.am.Enabled = player.Enabled = false;
        player.TogglePlayerImage(false);
        gm.om.ToggleBag(false);
        gm.om.ToggleSkills(false);
        gm.pm.HidePet();
        foreach (var helpers in new[] { gm.melee_helper_mgr, gm.range_helper_mgr })
        {
            helpers.current_helper_num = 0;
            helpers.Set_Current_Helper(reset_skill_cool: true);
        }

        Node[] inTheWay =
        [
            player.mob.Node, player.wait_mob.Node, mm.obj_icons, mm.obj_hide_icon, mm.obj_monster_info, mm.objSoulAtkGauge,
            gm.sm.txt_killcount, gm.instant_stat_mgr.obj_ui, EpicSwordQuickSlot.instance.obj_QuickSlot,
        ];
        Array.ForEach(inTheWay, static node => node.Hide());
        PotionManager.instance.PauseAllPotions();
    }
}

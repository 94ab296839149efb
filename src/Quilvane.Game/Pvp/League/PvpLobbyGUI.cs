/*
 * Fills the arena's lobby from the values cached in PvpManager and starts the search for a duel.
 * OnCreate registers the instance and finds the loading text; OnFirstFrame hooks the start of a
 * duel and launches a routine that renews the ticket and season lines each second. Opening the
 * lobby redraws everything once and then sends the requests that are due. A search shows the
 * loading window until OnSuccessPvpStart closes the lobby and moves to the battle, or the text and
 * window are changed through ControlLoadingWindow.
 */
using Quilvane.Game.Pvp.Duel;
using Quilvane.Game.Pvp.Requests;
using Quilvane.Game.Pvp.Rewards;
using Quilvane.Game.Shell.Time;

namespace Quilvane.Game.Pvp.League;

/// <summary>The lobby: shows the player's standing, searches for an enemy and sells tickets.</summary>
public sealed partial class PvpLobbyGUI : KestamBehaviour
{
    private const int MostTalkDraws = 12;
    private const string NotLoaded = "Loading";

    public Node objPvpWindow;
    public Node objLoadingWindow;
    public Label txtLoadingInfo;
    public Label txtSeason;
    public Image imgRank;
    public Label txtBattleLog;
    public Label txtScore;
    public Label txtWinStreak;
    public Label txtTicket;
    public Label txtSeasonEndTime;
    public Label txtNpcTalk;
    public int npcTalkIndex;

    public static PvpLobbyGUI instance => Live.Get<PvpLobbyGUI>()!;

    private static PvpManager League => PvpManager.instance;

    public void OnClickOpenPvpMenu()
    {
        EscapeKeyHandler.Open(objPvpWindow);
        RefreshLobbyGui();
        RefreshNpcTalk();
        DelayedRequestHandler.instance.RequestAwlaysSendablesIfReady();
    }

    public void RefreshLobbyGui()
    {
        // One missing value is enough to end here, with the closed notice in place of a
        // half-filled lobby.
        if (!League.isUserDataLoaded)
        {
            League.ServerClosedAction();
            return;
        }

        txtSeason.Text = "Season " + League.curSeasonStringValue;
        imgRank.Sprite = PvpRewardConfig.PvpTierIcon(League.resultScore);
        txtBattleLog.Text = League.GetBattleRecord();
        txtScore.Text = $"{League.resultScore}";
        RefreshTicketGui();
        RefreshSeasonEndTimeGui();
        txtWinStreak.Text = $"{League.winStreakStringValue} {Texts.Pvp.WinStreak}";
    }

    public void RefreshNpcTalk()
    {
        var lines = Texts.NpcPvp.Rows;
        int row = Rng.Range(0, lines.Count);
        // Redraws while the line equals the last one, so the keeper seldom repeats himself. The
        // cap of 12 draws, the first included, ends the loop when there is just one line to choose
        // from.
        for (int draws = 1; row == npcTalkIndex && draws < MostTalkDraws; draws++)
            row = Rng.Range(0, lines.Count);
        npcTalkIndex = row;
        txtNpcTalk.Text = lines[row];
    }

    public void RefreshSeasonEndTimeGui()
    {
        // An unreliable clock leaves the label as it was, since the time left would be wrong.
        if (!ReliableClock.instance.IsReliable || !objPvpWindow.Shown)
            return;

        // With 1 day, 2 hours, 3 minutes and 4 seconds left the label ends in "( D-1 2:03:04 )". A
        // time that has passed, and the null that TimeUntil returns for one beyond the calendar,
        // both fail the pattern and give dashes.
        string label = Texts.Pvp.SeasonEnded;
        if (!League.isSeasonEndTimeReady)
            txtSeasonEndTime.Text = NotLoaded;
        else if (PvpManager.TimeUntil(League.seasonEndTime) is { Ticks: > 0 } left)
            txtSeasonEndTime.Text = $"{label} ( D-{left.Days} {left.Hours}:{left.Minutes:00}:{left.Seconds:00} )";
        else
            txtSeasonEndTime.Text = $"{label} ( --:--:-- )";
    }

    public void OnClickSearchEnemy()
    {
        PvpBattleGUI.instance.ControlResultGui(false, false);
        ControlLoadingWindow(true, Texts.Pvp.Searching);
        // The gate either sends the request or raises its fail event, so a refused search is
        // reported as well.
        DelayedRequestHandler.DuelBeginRequest.ActIfReadyOrInvokeFailEvent();
    }

    public void ControlLoadingWindow(bool state, string? contents = null)
    {
        // Without contents the window keeps its previous text.
        objLoadingWindow.Shown = state;
        if (contents is not null)
            ChangeLoadingInfo(contents);
    }

    public void ChangeLoadingInfo(string info) => txtLoadingInfo.Text = info;

    public void OnSuccessPvpStart()
    {
        EscapeKeyHandler.Close(objPvpWindow);
        objLoadingWindow.Hide();
        PvpBattleManager.instance.MoveToBattle();
        Prefs.Increment(PvpManager.LOCAL_PVP_BATTLE_COUNT_SAVENAME);
    }

    public IEnumerator<Wait> CorRefreshTicket()
    {
        while (true)
        {
            // The routine starts before the data may have arrived, and skips its turn until the
            // cache is complete.
            if (League.isUserDataLoaded)
            {
                RefreshTicketGui();
                RefreshSeasonEndTimeGui();
            }

            yield return Wait.RealSeconds(1);
        }
    }

    protected override void OnCreate()
    {
        Live.Set(this);
        // objLoadingWindow must be assigned before this runs, with a label named "Text" inside;
        // LeagueScene sets it before adding the lobby.
        txtLoadingInfo = (Label)objLoadingWindow.Find("Text")!;
    }

    protected override void OnFirstFrame()
    {
        PvpWebRequestManager.instance.BeginDuelAction = OnSuccessPvpStart;
        Start(CorRefreshTicket());
    }
}

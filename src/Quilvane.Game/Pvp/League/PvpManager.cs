/*
 * Decides which of the arena's four views is shown and holds the league's constants and save keys.
 * OpenPvpTab checks the unlock stage, plays the story once, and then shows the lobby if the cache
 * is complete or fetches the data if not. FetchUserData shows the loading view, asks for the
 * requests that are due, and leaves a routine waiting if the download's gate is not ready.
 * OpenPvpTabAction and ServerClosedAction switch the view once the outcome is known. The menu and
 * its views must be assigned first, which ArenaWindow's constructor does.
 */
using Quilvane.Game.Pvp.Requests;

namespace Quilvane.Game.Pvp.League;

/// <summary>What the game knows of the player's league, and which view of the arena is shown.</summary>
public sealed partial class PvpManager : KestamBehaviour
{
    public const int PVP_UNLOCK_STAGE = 3000;
    public const int PVP_TICKET_REFILL_COST = 100;
    public const float PVP_RANK_COOLTIME = 3;
    public const int FullTickets = 10;
    public const string IconPath = "Icon/PvpIcon";
    public const string Story = "PVP";

    public const string CONTENT_TUTORIAL_STATE_SAVENAME = "pvp_tutorial_state";
    public const string LOCAL_PVP_TICKET_BUY_COUNT_SAVENAME = "local_pvp_ticket_buy_count";
    public const string LOCAL_PVP_BATTLE_COUNT_SAVENAME = "local_pvp_battle_count";
    public const string LOCAL_PVP_WIN_COUNT_SAVENAME = "local_pvp_win_count";
    public const string LOCAL_PVP_LOSE_COUNT_SAVENAME = "local_pvp_lose_count";
    public const string LOCAL_PVP_DRAW_COUNT_SAVENAME = "local_pvp_DRAW_count";
    public const string LOCAL_PVP_DODGE_COUNT_SAVENAME = "local_pvp_dodge_count";

    /// <summary>
    /// The counters loaded at creation, with 0 as their default. The tutorial key is kept out,
    /// because OpenPvpTab goes by its presence and not by its value.
    /// </summary>
    private static readonly string[] LocalRecords =
    [
        LOCAL_PVP_TICKET_BUY_COUNT_SAVENAME, LOCAL_PVP_BATTLE_COUNT_SAVENAME, LOCAL_PVP_WIN_COUNT_SAVENAME,
        LOCAL_PVP_LOSE_COUNT_SAVENAME, LOCAL_PVP_DRAW_COUNT_SAVENAME, LOCAL_PVP_DODGE_COUNT_SAVENAME,
    ];

    /// <summary>The lowest score of each tier. Every reply of the server replaces them.</summary>
    public List<int> tierRewardStandards = [0, 1000, 1200, 1400, 1600, 1800, 2000];
    public bool isPvpRankCool;

    public Menu windowPvpMenu;
    public Node tabPvpParent;
    public Node tabPvp;
    public Node tabLock;
    public Node tabClose;
    public Node tabLoading;

    /// <summary>
    /// The routine waiting for the download's gate, kept so that a new fetch can stop it.
    /// </summary>
    private Routine? pendingDownload;

    public static PvpManager instance => Live.Get<PvpManager>()!;

    public void AddLocalPvpRecord(string key, int num) => Prefs.SetInt(key, Prefs.GetInt(key) + num);

    /// <summary>
    /// The highest stage counts, not the present one: 2999 is locked and 3000 is open.
    /// </summary>
    public bool CheckPvpUnlock() => gm.sm.highest_lv >= PVP_UNLOCK_STAGE;

    public void OpenPvpTab()
    {
        EscapeKeyHandler.Open(tabPvpParent);
        if (!CheckPvpUnlock())
        {
            windowPvpMenu.Open_Menu(tabLock);
            return;
        }

        // The key is written before the dialog starts, so opening the tab again does not start the
        // story a second time. The other windows stay open, and the arena with them.
        if (!Prefs.HasKey(CONTENT_TUTORIAL_STATE_SAVENAME))
        {
            Prefs.SetInt(CONTENT_TUTORIAL_STATE_SAVENAME, 1);
            Manager.StartDialog(Story, closeAllWindows: false);
        }

        if (isUserDataLoaded)
            OpenPvpTabAction();
        else
            FetchUserData();
    }

    public void OpenPvpTabAction()
    {
        // A call can come after the player has closed the window, and must not switch views behind
        // it.
        if (!tabPvpParent.Shown)
            return;

        windowPvpMenu.Open_Menu(tabPvp);
        PvpLobbyGUI.instance.RefreshNpcTalk();
        PvpLobbyGUI.instance.RefreshLobbyGui();
    }

    public void ServerClosedAction()
    {
        if (tabPvpParent.Shown)
            windowPvpMenu.Open_Menu(tabClose);
    }

    public void OpenPvpTip() => TutorialMessage.instance.OpenBigToolTip(Texts.Pvp.Tip, Assets.Sprite(IconPath), TextAnchor.MiddleLeft);

    public IEnumerator<Wait> CorPvpRankTimer()
    {
        // The flag holds for three real seconds, and only if this is started as a routine: a plain
        // call runs none of the body.
        isPvpRankCool = true;
        yield return Wait.RealSeconds(PVP_RANK_COOLTIME);
        isPvpRankCool = false;
    }

    public IEnumerator<Wait> CorPvpButtonFreeze()
    {
        yield return Wait.RealSeconds(60);
    }

    protected override void OnCreate()
    {
        Live.Set(this);
        foreach (string key in LocalRecords)
            Prefs.LoadInt(key, 0);
    }

    private void FetchUserData()
    {
        windowPvpMenu.Open_Menu(tabLoading);
        // Reopening the tab while a routine still waits would otherwise leave two of them, each
        // able to send the download.
        pendingDownload?.Stop();

        // The gates outlive a restart and the cache does not, so there may be nothing to show and nothing to send.
        if (!DelayedRequestHandler.DwonloadRequest.IsReady())
            pendingDownload = Start(DownloadWhenDue());
        DelayedRequestHandler.instance.RequestAwlaysSendablesIfReady();
    }

    private IEnumerator<Wait> DownloadWhenDue()
    {
        var gate = DelayedRequestHandler.DwonloadRequest;
        // Wakes on whichever comes first. If the data came by another way, the lobby opens without
        // a request; if the gate opened, the download is sent only while the loading view is still
        // visible.
        yield return Wait.Until(() => isUserDataLoaded || gate.IsReady());
        if (isUserDataLoaded)
            OpenPvpTabAction();
        else if (tabLoading.IsShownInHierarchy)
            gate.ActIfReady();
    }
}

/*
 * Supplies the callbacks that the senders pass to their requests, and turns outcomes into
 * messages, window changes and calls on the level and league managers. The outcomes of a duel
 * search meet in EndSearch, and both kinds of ranking failure meet in onErrorGetRanking. The two
 * static ranking properties keep their delegates on the live instance, so it must exist before
 * they are set.
 */
using System.Text.Json;
using Quilvane.Game.Pvp.Duel;
using Quilvane.Game.Pvp.League;
using Quilvane.Game.Pvp.Levels;

namespace Quilvane.Game.Pvp.Requests;

// What follows each outcome of a request.
public sealed partial class PvpWebRequestManager
{
    /// <summary>Runs once the server has named an enemy.</summary>
    public Action? BeginDuelAction;

    private Action<JsonElement>? drawRanking;
    private Action? closeRanking;

    public static Action<JsonElement>? DrawRankingGuiAction
    {
        get => instance.drawRanking;
        set => instance.drawRanking = value;
    }

    public static Action? CloseRankingGuiAction
    {
        get => instance.closeRanking;
        set => instance.closeRanking = value;
    }

    /// <summary>
    /// Runs when a duel is asked for before its five seconds are over. Nothing has been sent, yet
    /// the search must end as after a refusal, or the loading window would stay open.
    /// </summary>
    public void OnFailForCooltime()
    {
        Manager.Messaging(gm.lm.waitForSec);
        OnBeginDuelFail();
    }

    public void ShowFailMessage() => Manager.Messaging("Data Read Failed");

    public void ShowErrorMessage() => Manager.Messaging("Server Connect Failed");

    public void PopError(string message) => Manager.ErrorMessage(message, runTime: 0);

    private static void OnSuccesUpload() => PvpLevelManager.instance.SaveForceReset();

    private static void OnFailUpload() => PvpLevelManager.instance.FailedResetUpload();

    /// <summary>
    /// The level manager is told of the failed upload just as after a refusal; the text is extra.
    /// </summary>
    private static void OnErrorUpload(string error)
    {
        OnFailUpload();
        Manager.Messaging(error);
    }

    private static void OnSuccesDownload() => PvpManager.instance.OpenPvpTabAction();

    private static void OnErrorDownload(string error) => Manager.Messaging(error);

    private static void OnBeginDuelSucceed() => EndSearch(canChoose: false);

    private static void OnBeginDuelFail() => EndSearch(canChoose: true);

    private static void OnBeginDuelError(string error)
    {
        Log.Warning("No duel: " + error);
        Manager.Messaging(Texts.Pvp.SearchFailed);
        OnBeginDuelFail();
    }

    private static void EndSearch(bool canChoose)
    {
        PvpLobbyGUI.instance.ControlLoadingWindow(false);
        PvpBattleGUI.instance.ControlResultGui(canChoose, canChoose);
    }

    /// <summary>
    /// A refusal brings no text, so it gets a fixed one and then closes the ranking as an error
    /// does.
    /// </summary>
    private static void onFailGetRanking() => onErrorGetRanking("Failed to load Pvp Ranking On Server");

    private static void onErrorGetRanking(string error)
    {
        Manager.Messaging(error);
        CloseRankingGuiAction?.Invoke();
    }
}

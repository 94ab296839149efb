/*
 * Sends the league's requests as coroutines and passes their replies to Receive, which leads to
 * the callbacks. The Send methods, which the request gates call, start a coroutine with the
 * callbacks of this class, while BuyTicket takes them from its caller. A coroutine makes its
 * checks, sends, waits for the call and only then reads the reply. Receive reports a transport
 * failure as an error, and otherwise parses the JSON for TryApplyResponseData. OnCreate has to run
 * before any request, because it builds the configData that the addresses come from.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Quilvane.Engine.Platform.Network;
using Quilvane.Game.Online.Api;
using Quilvane.Game.Pvp.Builds;
using Quilvane.Game.Pvp.Duel;
using Quilvane.Game.Pvp.League;
using Quilvane.Game.Pvp.Levels;
using Quilvane.Game.Shell.Time;

namespace Quilvane.Game.Pvp.Requests;

/// <summary>The client of the league. A request succeeds, fails (the server refused) or ends in an error, which has a text.</summary>
public sealed partial class PvpWebRequestManager : KestamBehaviour
{
    private const string NetworkError = "Generic Network Error";

    private static readonly TimeSpan ShortTimeout = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan LongTimeout = TimeSpan.FromSeconds(15);

    public PvpWebRequestConfig configData;
    public bool isTestServer;

    /// <summary>On the trusted clock: when the last request for a duel began.</summary>
    public ulong beginDuelTime;

    public static PvpWebRequestManager instance => Live.Get<PvpWebRequestManager>()!;

    public string ServerRootUrl => isTestServer ? configData.testServerUrl : configData.productServerUrl;

    private static string PlayerId => Prefs.GetString("id");

    /// <summary>
    /// Starts the query with "?", so originUrl must not have one yet. A platform other than iOS is
    /// sent as android.
    /// </summary>
    public string AppendCommonQuries(string originUrl) =>
        $"{originUrl}?agent={(Services.Device.Platform == DevicePlatform.IOS ? "ios" : "android")}&version={QuilvaneGame.Version}";

    public void SendUpdateUserInfo() => Start(UpdateUserInfoCoroutine(OnSuccesUpload, OnFailUpload, OnErrorUpload));

    public void SendGetUserInfo() => Start(RequestGetUserInfoCoroutine(OnSuccesDownload, onFail: null, OnErrorDownload));

    /// <summary>
    /// The delegates are joined when the request starts: OnBeginDuelSucceed ends the search first,
    /// then BeginDuelAction runs if one is set. An action assigned later does not reach a request
    /// already under way.
    /// </summary>
    public void SendBeginDuel() => Start(StartPvp(OnBeginDuelSucceed + BeginDuelAction, OnBeginDuelFail, OnBeginDuelError));

    public void BuyTicket(Action? successAction, Action? failAction, Action<string>? errorAction) =>
        Start(BuyTicketRequest(successAction, failAction, errorAction));

    public IEnumerator<Wait> UpdateUserInfoCoroutine(Action? onSucceed, Action? onFail, Action<string>? onError)
    {
        // If this check fails, nothing is sent and no callback runs.
        if (!PvpManager.instance.CheckPvpUnlock())
            yield break;

        var call = (WebRequest.PutJson(UrlOf("update"), UploadBody()) with { Chunked = true, Sequenced = true, Timeout = ShortTimeout }).Send(this);
        yield return Wait.For(call);
        Receive(call.Reply, NetworkError, onSucceed, onFail, onError);
        // Receive has already told the error callback a general text; this adds the transport's
        // own error.
        if (call.Reply.Failed)
            PopError(" Invalid Error : " + call.Reply.Error);
    }

    public IEnumerator<Wait> RequestGetUserInfoCoroutine(Action? onSucceed, Action? onFail, Action<string>? onError)
    {
        if (!PvpManager.instance.CheckPvpUnlock())
            yield break;

        var call = Ask("info");
        yield return Wait.For(call);
        Receive(call.Reply, NetworkError, onSucceed, onFail, onError);
    }

    public IEnumerator<Wait> StartPvp(Action? onSucceed, Action? onFail, Action<string>? onError)
    {
        // beginDuelTime is taken from this clock, so an unreliable one ends the attempt before the
        // time is stored.
        if (!ReliableClock.instance.IsReliable)
        {
            onError?.Invoke("Invalid Time Error");
            yield break;
        }

        beginDuelTime = ReliableClock.instance.CurrentLocalTime;
        if (!PvpManager.instance.CheckPvpUnlock())
            yield break;

        // UrlOf leaves the player out of the path when there is no id, so the request must stop
        // here.
        if (PlayerId == "")
        {
            onError?.Invoke("Invaild Player ID Rejection");
            yield break;
        }

        var call = Ask("startpvp");
        yield return Wait.For(call);
        Receive(call.Reply, NetworkError, onSucceed, onFail, onError);
    }

    /// <summary>Reports a duel's result. Whatever the answer, the player is told nothing.</summary>
    public IEnumerator<Wait> EndDuelRequestCoroutine(PvpResultType resultType)
    {
        // The text of the result is the operation in the address, which makes its names part of
        // the protocol.
        var call = (WebRequest.Get(UrlOf($"{resultType}")) with { Timeout = ShortTimeout }).Send(this);
        yield return Wait.For(call);
        Receive(call.Reply, "NetworkError :  " + call.Reply.Error, onSucceed: null, onFail: null, Log.Warning);
    }

    public IEnumerator<Wait> BuyTicketRequest(Action? onSucceed, Action? onFail, Action<string>? onError)
    {
        var call = Ask("buyticket");
        yield return Wait.For(call);
        // Here the caller gets the transport's own error text, not the general one.
        Receive(call.Reply, $"{call.Reply.Error}", onSucceed, onFail, onError);
    }

    /// <summary>The board goes to <see cref="DrawRankingGuiAction"/>.</summary>
    public IEnumerator<Wait> RequestGetPvpRankCoroutine()
    {
        // Sent without Ask, so neither a content type nor a timeout is set here. The board is
        // drawn while RANK_INFO is applied, which is why no success callback is needed.
        var call = WebRequest.Get(UrlOf("rank")).Send(this);
        yield return Wait.For(call);
        Receive(call.Reply, NetworkError + ". Check Your Internet Environment ", onSucceed: null, onFailGetRanking, onErrorGetRanking);
    }

    protected override void OnCreate()
    {
        Live.Set(this);
        configData = new PvpWebRequestConfig(Services.Get<GameSettings>());
    }

    private static string UploadBody()
    {
        var body = new JsonObject();
        Put("nick_name", Services.SignIn.UserName);
        Put("skin", Manager.GetMyCostume(SpawnManager.game_type.pvp));
        Put("version", QuilvaneGame.Version);

        // The reset must come before the refresh, so that the data read below is refreshed after
        // it. Building a body thus changes the level manager; with SendUpdateUserInfo the outcome
        // then leads to SaveForceReset or FailedResetUpload.
        PvpLevelManager.instance.ForceReset();
        PvpStatManager.instance.RefreshPlayerPvpData();
        foreach (var (key, entry) in PvpStatManager.instance.playerData.pvpData)
            Put($"{key}", entry.content);
        return body.ToJsonString();

        void Put(string name, object value) => body[name] = ServerUtillity.ConvertToUserDatum(name, value, false).GetServerSupportedValueString();
    }

    /// <summary>
    /// The id is escaped to stay a single path segment: "a/b" becomes "a%2Fb".
    /// </summary>
    private string UrlOf(string operation) =>
        AppendCommonQuries(PlayerId == "" ? $"{ServerRootUrl}/{operation}" : $"{ServerRootUrl}/{Uri.EscapeDataString(PlayerId)}/{operation}");

    private WebCall Ask(string operation) =>
        (WebRequest.Get(UrlOf(operation)) with { ContentType = WebRequest.Json, Timeout = LongTimeout }).Send(this);

    /// <param name="transportError">What the error callback is told of a network or HTTP error.</param>
    private void Receive(WebReply reply, string transportError, Action? onSucceed, Action? onFail, Action<string>? onError)
    {
        // Such a reply is not parsed, even if it has a body.
        if (reply.Failed)
        {
            Log.Warning("A league request failed: " + reply.Error);
            onError?.Invoke(transportError);
            return;
        }

        // The callbacks run inside this try as well, so an exception thrown by a success callback
        // is logged and reaches the error callback too.
        try
        {
            TryApplyResponseData(JsonElement.Parse(reply.Text), onSucceed, onFail, onError);
        }
        catch (Exception fault)
        {
            Log.Error("A league reply could not be handled: " + fault);
            onError?.Invoke(" Server Error : " + fault.Message);
        }
    }
}

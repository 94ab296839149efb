/*
 * Holds three gates, for upload, download and the start of a duel, with separate periods in
 * milliseconds and separate saved times. Setup builds them on the first frame around the senders
 * of PvpWebRequestManager, so that component must be live by then; before Setup the static request
 * properties return null. Upload and download also go into a list that one call runs through, and
 * a gate there whose period has not passed is skipped silently.
 */
namespace Quilvane.Game.Pvp.Requests;

/// <summary>Paces the league's requests.</summary>
public sealed class DelayedRequestHandler : KestamBehaviour
{
    public const string PVP_USERINFO_UPLOAD_REQUEST_DATA_SAVENAME = "pvp_userinfo_upload_last_success_time";
    public const string PVP_USERINFO_DONWLOAD_REQUEST_DATA_SAVENAME = "pvp_userinfo_download_last_success_time";
    public const string PVP_BEGIN_DUEL_REQUEST_DATA_SAVENAME = "pvp_startpvp_download_last_success_time";

    public readonly List<DelayedRequest> AlwaysSendableRequests = [];

    private DelayedRequest upload = null!;
    private DelayedRequest download = null!;
    private DelayedRequest duelBegin = null!;

    public static DelayedRequestHandler instance => Live.Get<DelayedRequestHandler>()!;

    public static DelayedRequest UploadRequest => instance.upload;
    public static DelayedRequest DwonloadRequest => instance.download;
    public static DelayedRequest DuelBeginRequest => instance.duelBegin;

    public void Setup()
    {
        var client = PvpWebRequestManager.instance;
        upload = new DelayedRequest(PVP_USERINFO_UPLOAD_REQUEST_DATA_SAVENAME, 300_000, client.SendUpdateUserInfo);
        download = new DelayedRequest(PVP_USERINFO_DONWLOAD_REQUEST_DATA_SAVENAME, 30_000, client.SendGetUserInfo);
        duelBegin = new DelayedRequest(PVP_BEGIN_DUEL_REQUEST_DATA_SAVENAME, 5_000, client.SendBeginDuel, client.OnFailForCooltime);
        // Without this, a second Setup would leave the old gates in the list beside the new ones.
        AlwaysSendableRequests.Clear();
        Add(upload);
        Add(download);
    }

    public void Add(DelayedRequest request) => AlwaysSendableRequests.Add(request);

    public void RequestAwlaysSendablesIfReady() => AlwaysSendableRequests.ForEach(static request => request.ActIfReady());

    protected override void OnCreate()
    {
        // An instance that is already registered keeps its place.
        if (Live.Get<DelayedRequestHandler>() is null)
            Live.Set(this);
    }

    protected override void OnFirstFrame() => Setup();
}

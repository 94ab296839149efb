/*
 * Runs three endless coroutines from the first frame: a ban check and a patch after each return of
 * the connection, a patch and an upload in rounds with 300-second pauses, and a ban check in
 * rounds with 100-second pauses. They share the id, which is read from the preferences before any
 * of them starts. A check that gets a readable answer uploads with that answer's flag, and a ban
 * then leads on to the ban window and the end of the app.
 */
using Quilvane.Game.Shell.Boot;

namespace Quilvane.Game.Online.Api;

/// <summary>Keeps the game server up to date with this player, and ends a banned player's game. Nothing is sent without a sign-in.</summary>
public sealed partial class MyBehaviour : KestamBehaviour
{
    public string id = "";

    /// <summary>The name of the device's system language.</summary>
    public string current_language = "";

    public Node win_ban;
    public Label txt_id;

    private static bool IsSignedIn => Services.SignIn.IsSignedIn;

    public void Ban_Check() => Start(CheckIsBannedUser());

    /// <summary>Every check that is answered is followed by an upload.</summary>
    public IEnumerator<Wait> CheckIsBannedUser()
    {
        if (!IsSignedIn)
            yield break;

        var call = ServerUtillity.GetBanCheckRequest(id).Send(this);
        yield return Wait.For(call);
        // A failed request and an unreadable body both read as none, so neither leads to an upload
        // or a ban. The loop simply asks again on its next round.
        if (call.Reply.Read<BanStatus>() is not { } status)
            yield break;

        // Waited for before the punishment, which ends by quitting the app.
        yield return Wait.For(UploadUserData(status.isBanned));
        if (status.isBanned)
            yield return Wait.For(PunishBanUser());
    }

    public IEnumerator<Wait> PunishBanUser()
    {
        gm.player.ps = player_state.stop;
        gm.om.Sound_Off();
        win_ban.Show();
        txt_id.Text = IsSignedIn ? Services.SignIn.UserName : gm.info.LatestArchivedNickName();
        yield return Wait.RealSeconds(3);
        NativeUtility.QuitApp();
    }

    public void DownloadSpecificUserData(string key, Action<string> onCompleted) => Start(Download(id, key, onCompleted));

    /// <summary>A diagnostic: logs the number of draws of the account that the settings name.</summary>
    public IEnumerator<Wait> CorDownload() => Download(Services.Get<GameSettings>().DiagnosticAccount, "epicsword_gacha_count", Log.Info);

    protected override void OnFirstFrame()
    {
        // Must come before the loops start, because their requests carry this id in the path.
        id = Prefs.GetString("id");
        Start(WaiteForDisconnectionForBan());
        Start(UploadDataLoop_300s());
        Start(BanCheckLoop_100s());
    }

    private IEnumerator<Wait> WaiteForDisconnectionForBan()
    {
        while (true)
        {
            yield return Wait.For(Connection.NextReturn());
            yield return Wait.For(CheckIsBannedUser());
            yield return Wait.For(PatchUserData());
        }
    }

    private IEnumerator<Wait> UploadDataLoop_300s()
    {
        yield return Wait.Seconds(10);
        while (true)
        {
            yield return Wait.For(PatchUserData());
            yield return Wait.For(UploadUserData(isBannedUser: false));
            // Counted from the end of both transfers, so a round lasts 300 seconds plus the time
            // they took.
            yield return Wait.RealSeconds(300);
        }
    }

    private IEnumerator<Wait> BanCheckLoop_100s()
    {
        while (true)
        {
            yield return Wait.For(CheckIsBannedUser());
            yield return Wait.RealSeconds(100);
        }
    }

    /// <summary>
    /// The callback runs only when a value was read. When signed out, or after a failed or
    /// unreadable reply, the coroutine ends without calling it.
    /// </summary>
    private IEnumerator<Wait> Download(string account, string key, Action<string> onCompleted)
    {
        if (!IsSignedIn)
            yield break;

        var call = ServerUtillity.GetDownloadRequest(account, key).Send(this);
        yield return Wait.For(call);
        if (call.Reply.Read<StoredValue>() is { } stored)
            onCompleted(stored.value);
    }

    private sealed record BanStatus(bool isBanned);
}

/*
 * Sends the player's data and counters to the server through coroutines that share a few status
 * flags. A forced upload runs from Force_Upload through the ban check to Upload, which follows the
 * request and reports the result in the log window. Ordinary uploads take the same Upload path but
 * leave that window closed. PatchUserData sends only the counters and subtracts what was sent once
 * the server has accepted it.
 */
using Quilvane.Engine.Platform.Network;
using Quilvane.Game.EpicSwords.Draws;

namespace Quilvane.Game.Online.Api;

// Uploads and counter patches. Only one that the player forced shows on screen.
public partial class MyBehaviour
{
    public Node win_upload_log;
    public Label txt_upload_log;
    public bool is_upload_run;
    public bool is_force_upload;
    public bool force_upload_cooldown;

    // A second patch beside the first would send the same counts again.
    private bool isPatching;

    /// <summary>
    /// Pairs each locally saved count with the server field that it is added to.
    /// </summary>
    private (string Key, string Field)[] Counters =>
    [
        (gm.swordDungeonMgr.TEMP_CLEAR_COUNT_SAVENAME, "total_sword_dungeon_clear_count"),
        (EpicSwordGachaManager.TEMP_CHEAP_GACHA_USE_COUNT_SAVENAME, "total_cheapgacha_use_count"),
    ];

    public void Force_Upload()
    {
        // Both flags are needed: the cooldown covers the ban check, before is_upload_run is set,
        // and the running flag covers an upload that was started elsewhere.
        if (force_upload_cooldown || is_upload_run)
            return;

        // Escape is off during the ban check and the upload, and comes back on when the upload
        // ends.
        EscapeKeyHandler.instance.isOn = false;
        is_force_upload = true;
        Manager.Messaging("Uploading User Data...");
        Start(Cor_Force_Upload_Timer());
    }

    public IEnumerator<Wait> UploadUserData(bool isBannedUser) => Upload(() => ServerUtillity.GetUpdateRequest(id, isBannedUser));

    public void UploadSpecifcUserData(List<UserDatum> list) => Start(Upload(() => ServerUtillity.GetSpecificUpdateRequest(id, list)));

    public IEnumerator<Wait> PatchUserData()
    {
        // Takes a snapshot of the counts that are not zero. If 3 is sent and the saved count
        // reaches 5 meanwhile, 2 is left after success; after a failure all 5 stay.
        var sent = Counters.Select(one => (one.Key, one.Field, Count: Prefs.GetInt(one.Key))).Where(one => one.Count != 0).ToList();
        if (sent.Count == 0 || !IsSignedIn || isPatching)
            yield break;

        // Set before the first wait, so a second call made during the request ends at the check
        // above.
        isPatching = true;
        var call = ServerUtillity.GetSpecificPatchRequest(id, sent.Select(one => ServerUtillity.ConvertToUserDatum(one.Field, one.Count))).Send(this);
        yield return Wait.For(Follow(call));

        // What was counted while the request was under way stays for the next one.
        if (!call.Reply.Failed)
            sent.ForEach(one => Prefs.SetInt(one.Key, Math.Max(0, Prefs.GetInt(one.Key) - one.Count)));
        isPatching = is_upload_run = is_force_upload = false;
    }

    private IEnumerator<Wait> Cor_Force_Upload_Timer()
    {
        force_upload_cooldown = true;
        yield return Wait.For(CheckIsBannedUser());
        yield return Wait.For(UploadUserData(isBannedUser: false));
        EscapeKeyHandler.instance.isOn = true;
        // The cooldown runs for 10 seconds after the upload has ended, not from the click.
        yield return Wait.RealSeconds(10);
        force_upload_cooldown = false;
    }

    /// <summary>
    /// Takes a builder instead of a finished request, so the request is made only when the
    /// coroutine runs.
    /// </summary>
    private IEnumerator<Wait> Upload(Func<WebRequest> build)
    {
        if (is_force_upload)
            EscapeKeyHandler.Open(win_upload_log);

        var request = build();
        is_upload_run = true;
        // Without a sign-in nothing is sent, and the log text gives the reason instead.
        if (IsSignedIn)
        {
            var call = request.Send(this);
            yield return Wait.For(Follow(call));
            if (is_force_upload)
                Report(succeeded: !call.Reply.Failed);
        }
        else
        {
            txt_upload_log.Text = ServerUtillity.IsIos ? "Game Center 로그인 여부가 올바르지 않습니다" : "Play게임 로그인 여부가 올바르지 않습니다";
        }

        if (is_force_upload)
            EscapeKeyHandler.instance.isOn = true;
        // Cleared last, because the steps above read is_force_upload to decide whether to show
        // anything.
        is_upload_run = is_force_upload = false;
    }

    /// <summary>
    /// Waits frame by frame until the call is done, and logs a failure without throwing; callers
    /// check Reply.Failed themselves.
    /// </summary>
    private IEnumerator<Wait> Follow(WebCall call)
    {
        while (!call.IsDone)
        {
            // A request is sent in one piece, so it has no progress short of its end.
            if (is_force_upload)
                txt_upload_log.Text = "0%";
            yield return Wait.Frame;
        }

        if (call.Reply.Failed)
            Log.Warning("Upload: " + call.Reply.Error);
    }

    private void Report(bool succeeded)
    {
        Manager.Messaging(succeeded ? "유저 데이터 업로드에 성공했습니다" : "유저 데이터 업로드에 실패했습니다");
        // A failure is appended to the text left by Follow, which is "0%" if the request took at
        // least a frame.
        txt_upload_log.Text = succeeded ? "100% Upload State" : txt_upload_log.Text + " Upload State\n -Upload Fail-";
    }
}

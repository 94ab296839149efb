/*
 * Takes push messages from the service, holds them until the server's time is known, then checks,
 * archives and grants them. `OnMessageReceived` puts each message into the shared `Inbox` and
 * starts `WaitUntillServerTimeReady` if an `FCM` is there to run it; `OnFirstFrame` starts it for
 * those left over. `Accept` does the checking and granting, and the waiting routine catches and
 * shows its expected failures.
 */
using System.Text.Json;
using Quilvane.Game.Online.Api;
using Quilvane.Game.Shell.Time;
using PushData = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Quilvane.Game.Online.Push;

/// <summary>Receives push messages and grants what they carry, as often as each allows.</summary>
public sealed class FCM : KestamBehaviour
{
    public const string PermissionKey = "push_permission";
    public const string TOTAL_FCM_GET_COUNT_SAVENAME = "total_fcm_get_count";

    private static readonly (string Key, Resourse_Type Kind)[] Rewards =
        [("ruby", Resourse_Type.ruby), ("sp_boost", Resourse_Type.sp_boost), ("sealed_sword", Resourse_Type.sealedEpicSword)];

    private readonly NotificationArchiver archiver = new();
    private readonly NotificationValidater validater = new();

    public static FCM instance => Live.Get<FCM>()!;

    private static Inbox Unhandled => Live.GetOrCreate<Inbox>();

    public static void OnTokenReceived(string token)
    {
        // Messages are addressed by the player's id, so the token is not needed.
    }

    /// <summary>A message outlives its scene until it is handled, since the service hands it over only once.</summary>
    public static void OnMessageReceived(PushData message)
    {
        Unhandled.Messages.Add(message);
        instance?.Start(instance.WaitUntillServerTimeReady(message));
    }

    public void SetPushActive(bool isActive)
    {
        Prefs.SetFlag(PermissionKey, isActive);
        Services.Push.IsRegistrationOn = isActive;
        LocalNotifitcationManager.SetActive(isActive);
    }

    protected override void OnCreate() => Live.Set(this);

    protected override void OnFirstFrame()
    {
        bool permitted = Prefs.GetInt(PermissionKey, 1) != 0;
        // With a stored choice the switch is set, flipped and then set once more below: a stored 0
        // gives off, on, off. The last call must carry `permitted`, since each call also stores
        // its argument.
        if (Prefs.HasKey(PermissionKey))
        {
            SetPushActive(permitted);
            SetPushActive(!permitted);
        }

        SetPushActive(permitted);
        // The inbox outlives the scene, so its flag keeps a later `FCM` from listening a second
        // time.
        if (!Unhandled.IsListening)
            Services.Push.Listen(OnTokenReceived, OnMessageReceived);
        Unhandled.IsListening = true;

        Prefs.LoadInt(TOTAL_FCM_GET_COUNT_SAVENAME, 0);
        // Loops over a copy, since the routines started here remove messages from the list.
        foreach (var message in Unhandled.Messages.ToList())
            Start(WaitUntillServerTimeReady(message));
    }

    private IEnumerator<Wait> WaitUntillServerTimeReady(PushData message)
    {
        if (!Connection.IsUp)
        {
            gm.mm.Message("현재 인터넷이 연결되어 있지 않아서 , 푸시알림의 보상을 지급받지 못하고 있습니다. ");
            yield return Wait.Until(() => Connection.IsUp);
        }

        while (gm.daily_check.backgounrd_server_dt.Length == 0)
            yield return Wait.Frame;

        try
        {
            // Two routines can wait for one message; `Remove` is true just for the first, so it is
            // accepted once. It is taken out before `Accept`, so a message that fails there is not
            // tried again.
            if (Unhandled.Messages.Remove(message))
                Accept(message, gm.daily_check.backgounrd_server_dt);
        }
        catch (Exception fault) when (fault is FormatException or OverflowException or ArgumentException or JsonException)
        {
            gm.mm.Message("인터넷 연결을 확인해주세요. \n: " + fault.Message);
        }
    }

    private void Accept(PushData message, string today)
    {
        if (!TimeUtility.IsValidTimeString(today))
            throw new FormatException($"\"{today}\" is not a day.");

        var push = ReceivedNotificationInfo.From(message, today);
        if (!validater.IsValidPush(push))
        {
            gm.mm.Message("이미 사용된 푸시 알림이거나 , 해당 푸시 알림이 유효하지 않습니다. ");
            return;
        }

        // Read before the push is archived, so that a bad count does not use it up.
        var gifts = Rewards.Select(reward => (reward.Kind, Count: int.Parse(message.GetValueOrDefault(reward.Key, "0")))).ToList();
        // Comes before the gifts, so that the push is already archived if granting fails midway.
        archiver.Archive(push);
        // A missing key was read as 0 and grants nothing; `ruby` with "50" grants 50.
        foreach (var (kind, count) in gifts.Where(gift => gift.Count > 0))
            Manager.Get_Item(kind, 0, count);
        Prefs.Increment(TOTAL_FCM_GET_COUNT_SAVENAME);
    }

    private sealed class Inbox
    {
        public readonly List<PushData> Messages = [];
        public bool IsListening;
    }
}

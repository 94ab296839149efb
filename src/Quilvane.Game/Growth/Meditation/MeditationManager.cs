/*
 * Pays out souls for blocks of time that a TimeWorkHolder counts on a reliable clock. OnFirstFrame
 * starts a wait for that clock, after which workHolder exists and holds the meditation work.
 * Opening the page starts a loop that refreshes the panel. A claim goes from AskGetReward through
 * a confirmation to GetReward, which pays, saves and then renews the work. Blocks dereferences
 * workHolder, so its callers test IsReady first.
 */
using Quilvane.Game.Online.Push;
using Quilvane.Game.Shell.Time;
using Quilvane.Game.Shell.Time.TimedWork;

namespace Quilvane.Game.Growth.Meditation;

/// <summary>Souls that gather minute by minute on the trusted clock, also while the game is closed.</summary>
public sealed class MeditationManager : KestamBehaviour
{
    public const string HolderId = "meditation";
    public const string meditationRewardSaveName = "meditation_reward";
    private const string timeWorkId = "meditation_soul";
    private const float DisplayRepeatDelay = 0.1f;

    /// <summary>None until the clock has been reliable once.</summary>
    public TimeWorkHolder? workHolder;

    public Image ProgressFilledImage;
    public Label InfoHead;
    public Label InfoText;
    public Label ClearCountText;
    public AudioClip? audioClip_GetReward;
    public ParticleEmitter effect_Meditation;

    private Routine? DisplayLoop;

    /// <summary>None before the first frame.</summary>
    public static MeditationManager instance => Live.Get<MeditationManager>()!;

    public static TimeWorkData Config => TimeWorkConfig.GetData(TimeWorkType.Meditation)!;

    /// <summary>The whole blocks that a claim would pay for.</summary>
    public int BlocksDue => IsReady ? (int)Blocks : 0;

    private bool IsReady => workHolder is not null && ReliableClock.instance.isReliable;

    private float Blocks => workHolder!.GetResult(timeWorkId);

    public void OnOpenStatusUI()
    {
        // The panel and the claim both multiply nonBuffedDropSoul, so it is counted before either
        // uses it.
        gm.sm.CountNonBuffedDropSoul();
        DisplayLoop = Start(KeepPanelFresh());
    }

    public void OnCloseStatusUI() => DisplayLoop?.Stop();

    public void AskGetReward()
    {
        // BlocksDue is 0 while the clock is unreliable, so the clock is checked before the blocks
        // are read. The click sound plays either way.
        ReliableClock.instance.DistrustIfOffline();
        if (BlocksDue >= 1)
            gm.mm.Open_Buy_Message(buy_message_type.get, "player_stat_auto_soul", gm.lm.soul, "soul", 0, GetReward);
        gm.Play_SoundEff("click");
    }

    public void GetReward()
    {
        // Time passes between the question and the answer, so the clock and the blocks are checked
        // again.
        ReliableClock.instance.DistrustIfOffline();
        if (!IsReady)
            return;

        // Read before TryRenew changes the work. Only whole blocks are paid: 3.7 counts as 3.
        int blocks = BlocksDue;
        if (blocks >= 1)
        {
            gm.mm.GetItemMessage(Resourse_Type.soul, gm.sm.nonBuffedDropSoul * (blocks * Config.rewardCount));

            // Souls are otherwise saved only now and then, while the spent minutes are saved at once.
            gm.Save_Soul();
            Prefs.SetInt(meditationRewardSaveName, Prefs.GetInt(meditationRewardSaveName) + blocks);
            gm.Play_SoundEff(audioClip_GetReward);
            effect_Meditation.Restart();
        }

        gm.Close_Buy_Message();
        // Comes after the reward is paid and saved. The notices are refreshed only when the
        // renewal succeeds.
        if (workHolder!.TryRenew(timeWorkId))
            LocalNotifitcationManager.Refresh();
    }

    /// <summary>Schedules the notice of a full meditation again, which loading the work does.</summary>
    public void Refresh()
    {
        // Saved first, so that Load reads the current state back.
        workHolder?.Save();
        workHolder?.Load();
    }

    public void TestClear() => workHolder?.SetTimeWorkTestClear(timeWorkId, isBefore5Min: false);

    public void TestClear_5minBefore() => workHolder?.SetTimeWorkTestClear(timeWorkId, isBefore5Min: true);

    protected override void OnFirstFrame()
    {
        Live.Set(this);
        InfoHead.Text = gm.lm.meditation;
        Start(WaitReliableTimeAndInitialize());
    }

    private IEnumerator<Wait> WaitReliableTimeAndInitialize()
    {
        yield return Wait.Until(() => ReliableClock.instance.isReliable);
        workHolder = new TimeWorkHolder(ReliableClock.instance.ntpTimeStamp!, HolderId);
        // Work already in the holder is left as it is; only a missing entry is added.
        if (!workHolder.Contains(timeWorkId))
            workHolder.TryAdd(timeWorkId, Config.clearMinute, Config.limitCount, TimeWorkType.Meditation);
    }

    private IEnumerator<Wait> KeepPanelFresh()
    {
        // Has no end of its own; OnCloseStatusUI stops the routine.
        while (true)
        {
            RefreshPanel();
            yield return Wait.RealSeconds(DisplayRepeatDelay);
        }
    }

    private void RefreshPanel()
    {
        if (!IsReady)
        {
            InfoText.Text = gm.lm.loading;
            ClearCountText.Text = "";
            ReliableClock.instance.RequestTimeNotToDuplicate();
            return;
        }

        float blocks = Blocks;
        // The cast applies before the multiplication: with 3.7 blocks and a rewardCount of 10,
        // kills is 30, and the gauge shows the remaining 0.7.
        int kills = (int)blocks * Config.rewardCount;
        ClearCountText.Text = $"x{kills}";
        ProgressFilledImage.FillAmount = blocks - (int)blocks;
        InfoText.Text = $"{gm.bigIntStringfier.Stringfy(gm.sm.nonBuffedDropSoul)} x {kills}";
    }
}

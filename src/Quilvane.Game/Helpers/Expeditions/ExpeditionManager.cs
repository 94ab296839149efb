using Quilvane.Game.Helpers.Roster;
using Quilvane.Game.Online.Push;
using Quilvane.Game.Shell.Time;
using Quilvane.Game.Shell.Time.TimedWork;

namespace Quilvane.Game.Helpers.Expeditions;

/// <summary>Helpers on hourly errands, which run on the trusted clock whether the game is open or not.</summary>
public sealed class ExpeditionManager : KestamBehaviour
{
    public const string EXPEDITION_TUTORIAL_SAVENAME = "expedition_tutorial";
    public const string ExpedtionSaveName = "ExpeditionContentData";

    /// <summary>By slot: the key that counts the stacks ever collected there.</summary>
    public readonly List<string> EXPEDITION_GET_REWARD_COUNT_SAVENAME = [];

    /// <summary>None until the clock has been reliable once.</summary>
    private TimeWorkHolder? works;

    public static ExpeditionManager instance => Live.Get<ExpeditionManager>()!;

    public static TimeWorkData Config => TimeWorkConfig.GetData(TimeWorkType.Expedition)!;

    public ExpeditionDataHolder Data { get; private set; } = null!;

    public bool isInit => works is not null;

    public int CurExpeditionExp => Data.curExp;

    public int BeforeExpeditionExp => Data.beforeNeedExp;

    public int NextExpeditionExp => Data.nextNeedExp;

    public int ExpeditionLv => Data.lvExpedition;

    public int ExpeditionPoint => Data.leftPointExpedition;

    /// <summary>The stacks that wait in the fullest slot.</summary>
    public int MostStacks => Data.ExportKeysOrNull()?.Max(key => (int)Periods(key)) ?? 0;

    public static int GetIndex(ExpeditionSlot slot) => GetIndex(slot.Type, slot.Rank);

    public static int GetIndex(ExpeditionType type, int rank) => rank + (int)type * ExpeditionConfig.Ranks - 1;

    public static Resourse_Type GetResourceType(ExpeditionType type) => type switch
    {
        ExpeditionType.Ruby => Resourse_Type.ruby,
        ExpeditionType.Sp => Resourse_Type.stage_point,
        ExpeditionType.Rp => Resourse_Type.rp,
        _ => Resourse_Type.exp,
    };

    public bool IsExpeiditionPossible() => Data.Count() < ExpeditionConfig.GetCurExpeditionChannelCount();

    public int GetCurrentAssignCount() => Data.Count();

    /// <summary>A count below none adds nothing, and the total stops at the most an int holds.</summary>
    public int GetTotalRewardCount() =>
        (int)Math.Min(int.MaxValue, EXPEDITION_GET_REWARD_COUNT_SAVENAME.Sum(static key => (long)Math.Max(0, Prefs.GetInt(key))));

    public List<ExpeditionSlot> ExportSlots() => [.. Enumerable.Range(0, ExpeditionConfig.Slots).Select(ExportSlot)];

    public ExpeditionSlot ExportSlot(int index)
    {
        var (type, rank) = ExpeditionSlot.At(index);
        var record = RecordAt(index);
        float periods = record is null ? 0 : Periods(record.key);
        int stacks = (int)periods;
        int reward = ExpeditionConfig.GetExpeditionRewardPerStack(rank, type);
        bool full = stacks == Config.limitCount;
        string helperKey = record?.helperKey ?? ExpeditionSlot.NoHelper;
        return new ExpeditionSlot(Data.IsUnlock(type, rank), helperKey, rank, type, stacks, reward, full ? 1 : periods - stacks, record is not null)
        {
            MaxClearStack = Config.limitCount,
            RewardPerMin = reward / Config.clearMinute,
            LeftTimeText = record is null ? "" : full ? "Complete" : works?.GetLeftTimeText(record.key) ?? "",
        };
    }

    /// <summary>What one stack of the slot pays now. A hundredth of the relic points is truncated first.</summary>
    public BigInteger PayPerStack(ExpeditionSlot slot) =>
        slot.Type == ExpeditionType.Rp ? gm.rebirth_mgr.GetRebirthRp() / 100 * slot.RewardPerStack : slot.RewardPerStack;

    /// <param name="expeditionRank">The index of a slot, of which only the rank matters.</param>
    public bool IsAvailabeHelper(string helperKey, int expeditionRank) =>
        !Data.IsContainedHelper(helperKey)
        && HelperSuperManager.instance.GetGrade(helperKey) >= ExpeditionConfig.GetHeleprLevelMinimum(ExpeditionSlot.At(expeditionRank).Rank);

    /// <summary>Starts an expedition. The caller has checked that the slot is unlocked and that the helper may go.</summary>
    public bool TryAdd(string helperKey, ExpeditionType type, int rank)
    {
        if (works is null || !IsExpeiditionPossible())
            return false;
        string key = Rng.NewGuid().ToString();
        bool timed = works.TryAdd(key, Config.clearMinute, Config.limitCount, TimeWorkType.Expedition);
        bool started = Data.TryAdd(key, rank, type, helperKey) && timed;
        if (started)
            LocalNotifitcationManager.Refresh();
        else
            SyncData();
        return started;
    }

    /// <summary>Recalls a helper, unless stacks are waiting. The running hour is lost.</summary>
    public bool TryRemove(ExpeditionType type, int rank)
    {
        gm.Close_Buy_Message();
        if (ExportSlot(GetIndex(type, rank)).ClearStack == 0)
            return Remove(GetIndex(type, rank));
        Manager.Messaging("아직 받지 않은 보상이 남아 있습니다.");
        return false;
    }

    /// <summary>Ends an expedition, whatever is waiting.</summary>
    public bool TryRemove(int index)
    {
        if (!Remove(index))
            return false;
        gm.cloud.SaveData();
        return true;
    }

    public void RemoveAll()
    {
        for (int rank = 1; rank <= ExpeditionConfig.Ranks; rank++)
        {
            foreach (var type in new[] { ExpeditionType.Exp, ExpeditionType.Ruby, ExpeditionType.Rp, ExpeditionType.Sp })
                TryRemove(type, rank);
        }

        SyncData();
        gm.cloud.SaveData();
    }

    /// <summary>Collects a slot; the helper stays there.</summary>
    /// <returns>The stacks that were paid.</returns>
    public int GetReward(int index)
    {
        if (RecordAt(index) is not { } record)
        {
            Log.Info($"No expedition runs in slot {index}.");
            return 0;
        }

        ReliableClock.instance.DistrustIfOffline();
        var slot = ExportSlot(index);
        if (!ReliableClock.instance.isReliable || slot.ClearStack == 0)
            return 0;

        gm.mm.GetItemMessage(GetResourceType(slot.Type), PayPerStack(slot) * slot.ClearStack);
        string counter = EXPEDITION_GET_REWARD_COUNT_SAVENAME[index];
        Prefs.SetInt(counter, Prefs.GetInt(counter) + slot.ClearStack);
        if (works!.TryRenew(record.key))
        {
            LocalNotifitcationManager.Refresh();
            gm.cloud.SaveData();
            AddExpeditionExp(ExpeditionConfig.GetExpeditionExp(slot.ClearStack, slot.Rank, HelperSuperManager.instance.GetGrade(record.helperKey)));
        }

        return slot.ClearStack;
    }

    public bool IsUnlockedExpeidition(int index) => ExportSlot(index).IsUnlocked;

    public bool TryUnlock(int index)
    {
        var (type, rank) = ExpeditionSlot.At(index);
        if (!Data.TryUnlock(type, rank))
            return false;
        gm.cloud.SaveData();
        return true;
    }

    public void AddExpeditionExp(int value) => Data.AddExpeditionExp(value);

    public void OnTestAddExp_10() => AddExpeditionExp(10);

    public void OnTestAddExp_10000() => AddExpeditionExp(10_000);

    /// <summary>Saves and reloads both stores, which schedules the notice again.</summary>
    public void Refresh()
    {
        if (works is null)
            return;
        works.Save();
        Data.Save();
        Data.Load();
        works.Load();
    }

    /// <summary>Drops every record without a timed work, and every timed work without a record. Not while either store lost
    /// something to a fault, which would take the other's counterpart with it.</summary>
    public void SyncData()
    {
        if (works is null || !works.IsWhole || !Data.IsWhole)
            return;
        foreach (string key in Data.ExportKeysOrNull()?.Where(key => !works.Contains(key)) ?? [])
            Data.TryRemove(key);
        foreach (string key in works.ExportKeysOrNull()?.Where(key => !Data.Contains(key)) ?? [])
            works.TryRemove(key);
        Data.Save();
        LocalNotifitcationManager.Refresh();
    }

    public void BuildSaveNames()
    {
        EXPEDITION_GET_REWARD_COUNT_SAVENAME.Clear();
        EXPEDITION_GET_REWARD_COUNT_SAVENAME.AddRange(ExportSlots().Select(ExpeditionConfig.GetExpeditionRewardGetCountSavename));
        EXPEDITION_GET_REWARD_COUNT_SAVENAME.ForEach(static key => Prefs.LoadInt(key, 0));
    }

    // The menu and the save document need the data at once; only the timed works wait for the clock.
    protected override void OnCreate()
    {
        Live.Set(this);
        Prefs.LoadInt(EXPEDITION_TUTORIAL_SAVENAME, 0);
        Data = new ExpeditionDataHolder();
        BuildSaveNames();
    }

    protected override void OnFirstFrame() => Start(LoadWorksOnceTheClockIsReliable());

    private IEnumerator<Wait> LoadWorksOnceTheClockIsReliable()
    {
        yield return Wait.Until(static () => ReliableClock.instance is { isReliable: true });
        works = new TimeWorkHolder(ReliableClock.instance.ntpTimeStamp!, ExpedtionSaveName);
        SyncData();
    }

    private Expedition? RecordAt(int index)
    {
        var (type, rank) = ExpeditionSlot.At(index);
        return Data.GetExpeiditionOrNull(rank, type);
    }

    private float Periods(string key) => works?.GetResult(key) ?? 0;

    // Syncing takes the timed work away with the record.
    private bool Remove(int index)
    {
        bool removed = isInit && RecordAt(index) is { } record && Data.TryRemove(record.key);
        SyncData();
        return removed;
    }
}

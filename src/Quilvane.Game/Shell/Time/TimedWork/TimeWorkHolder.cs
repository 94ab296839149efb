using System.Text.Json;
using System.Text.Json.Serialization;
using Quilvane.Game.Online.Push;

namespace Quilvane.Game.Shell.Time.TimedWork;

/// <summary>One owner's timed work, kept as JSON under one preference key. Every change is saved at once.</summary>
public sealed class TimeWorkHolder
{
    private const string NoticeTitle = "default";

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true, Converters = { new JsonStringEnumConverter() } };

    private readonly TimeStamp ntpTimeStamp;
    private readonly string SAVENAME_TIME_FLAG_DATA;
    private OrderedDictionary<string, TimeWork> curTimeBlockDictionary = [];

    /// <param name="ntpTimeStampInput">The clock's latest stamp, so a holder is made only once the clock has been reliable.</param>
    public TimeWorkHolder(TimeStamp ntpTimeStampInput, string saveName)
    {
        ntpTimeStamp = ntpTimeStampInput;
        SAVENAME_TIME_FLAG_DATA = saveName;
        Load();
    }

    /// <summary>Starts a piece of work now. Its kind decides the block and the limit; the two numbers are not used.</summary>
    public bool TryAdd(string key, int targetMinute, int limitCount, TimeWorkType workType)
    {
        var work = new TimeWork { key = key, type = workType, startedTime = TimeWorkUtility.Now + ntpTimeStamp.GetDeltaTime() };
        if (!curTimeBlockDictionary.TryAdd(key, work))
        {
            Log.Error($"The timed work \"{key}\" exists already.");
            return false;
        }

        Save();
        return true;
    }

    public bool TryRemove(string key)
    {
        if (Find(key) is null)
            return false;

        curTimeBlockDictionary.Remove(key);
        Save();
        return true;
    }

    /// <inheritdoc cref="TimeWork.TryRenew"/>
    public bool TryRenew(string key)
    {
        if (Find(key)?.TryRenew() != true)
            return false;

        Save();
        GameManager.instance.cloud.SaveData();
        return true;
    }

    public bool Contains(string key) => curTimeBlockDictionary.ContainsKey(key);

    public int GetCount() => curTimeBlockDictionary.Count;

    public List<string>? ExportKeysOrNull() => GetCount() > 0 ? [.. curTimeBlockDictionary.Keys] : null;

    public TimeWork? GetContentOrNull(int index) => curTimeBlockDictionary.Values.ElementAtOrDefault(index);

    /// <summary>The completed blocks up to the limit, with their fraction; -1 for an unknown key.</summary>
    public float GetResult(string key) =>
        Find(key) is { } work ? Math.Min(TimeWorkUtility.ConvertCompleteFloat(work), work.limitCount) : -1;

    public string? GetLeftTimeText(string key) => Find(key) is { } work ? TimeWorkUtility.ConvertLeftTimeText(work) : null;

    /// <summary>For testing: makes the work full at once, or 239 minutes old.</summary>
    public void SetTimeWorkTestClear(string key, bool isBefore5Min)
    {
        if (!curTimeBlockDictionary.TryGetValue(key, out var work))
            return;

        work.startedTime = isBefore5Min ? TimeWorkUtility.GetStartedTimeForCleareBefore5Min(work.startedTime, work.clearMinute) : 0;
        Save();
    }

    public void Save() => Prefs.SetString(SAVENAME_TIME_FLAG_DATA, JsonSerializer.Serialize(curTimeBlockDictionary.Values.ToArray(), Json));

    /// <summary>Whether the last load read every piece of work, so that the owner's records can be matched against it.</summary>
    public bool IsWhole { get; private set; } = true;

    /// <summary>Reads the saved work, if any, and schedules the notices for the moments at which it is full.</summary>
    public void Load()
    {
        IsWhole = Prefs.TryGetList(SAVENAME_TIME_FLAG_DATA, static (TimeWork work) => work.key is not null && TimeWorkConfig.GetData(work.type) is not null,
            out var works, Json);
        curTimeBlockDictionary = new(works.DistinctBy(work => work.key).Select(work => KeyValuePair.Create(work.key, work)));
        foreach (var (message, delayMs) in Notices())
            LocalNotifitcationManager.Add(message, delayMs, NoticeTitle);
    }

    /// <summary>One notice for each meditation, and one for the expedition that is full first.</summary>
    public IEnumerable<(TextRow Message, ulong DelayMs)> Notices()
    {
        var timesLeft = curTimeBlockDictionary.Values.ToLookup(work => work.type, work => work.GetLeftTimeMsForMax());
        foreach (ulong left in timesLeft[TimeWorkType.Meditation])
            yield return (Texts.GlobalInfo.MeditationFull, left);

        if (timesLeft.Contains(TimeWorkType.Expedition))
            yield return (Texts.GlobalInfo.ExpeditionBack, timesLeft[TimeWorkType.Expedition].Min());
    }

    private TimeWork? Find(string key)
    {
        if (!curTimeBlockDictionary.TryGetValue(key, out var work))
            Log.Error($"There is no timed work \"{key}\".");

        return work;
    }
}

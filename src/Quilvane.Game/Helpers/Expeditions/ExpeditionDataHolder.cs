/*
 * Keeps the list of running expeditions in memory and the exp and unlocked ranks in Prefs. The
 * constructor loads the list, and later changes reach the save through Save, which TryAdd calls
 * itself. Level and free points are not stored: they are worked out from the exp and the four
 * unlocked ranks at each read, so they cannot drift from them.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quilvane.Game.Helpers.Expeditions;

/// <summary>The saved side of the expeditions: who is where, the exp, and the ranks that are open.</summary>
public sealed class ExpeditionDataHolder
{
    /// <summary>
    /// The spelling of these names is part of the save; correcting one would leave the stored
    /// values behind.
    /// </summary>
    public const string EXPEDITION_SAVENAME = "expeidition_data_list";
    public const string EXPEIDTION_RUBY_UNLOCK_LV_SAVENAME = "epxdition_ruby_unlock_lv";
    public const string EXPEIDTION_SP_UNLOCK_LV_SAVENAME = "epxdition_sp_unlock_lv";
    public const string EXPEIDTION_EXP_UNLOCK_LV_SAVENAME = "epxdition_exp_unlock_lv";
    public const string EXPEIDTION_RP_UNLOCK_LV_SAVENAME = "epxdition_rp_unlock_lv";
    public const string EXPEDITION_TOTAL_LV_EXP = "expedition_total_lv_exp";

    /// <summary>
    /// Writes the kind as its name, so the order of ExpeditionType may change without altering old
    /// records.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new() { Converters = { new JsonStringEnumConverter() } };

    /// <summary>
    /// TryAdd keeps both the key and the pair of rank and kind unique in here.
    /// </summary>
    private List<Expedition> running = [];

    public ExpeditionDataHolder() => Load();

    public int curExp => Prefs.GetInt(EXPEDITION_TOTAL_LV_EXP);

    public int beforeNeedExp => ExpeditionConfig.GetExpeiditionBeforeLvNeedExp(curExp);

    public int nextNeedExp => ExpeditionConfig.GetExpeiditionNextLvNeedExp(curExp);

    public int lvExpedition => ExpeditionConfig.GeExpeditionLv(curExp);

    /// <summary>Each level above the first gives a point, and each rank above the first takes one.</summary>
    public int leftPointExpedition => lvExpedition - 1 - Enum.GetValues<ExpeditionType>().Sum(type => UnlockedRank(type) - 1);

    public int rubyExpeditionUnlockedRank => UnlockedRank(ExpeditionType.Ruby);

    public int spExpeditionUnlockedRank => UnlockedRank(ExpeditionType.Sp);

    public int expExpeditionUnlockedRank => UnlockedRank(ExpeditionType.Exp);

    public int rpExpeditionUnlockedRank => UnlockedRank(ExpeditionType.Rp);

    public int Count() => running.Count;

    /// <param name="index">In the list, not of a slot.</param>
    public Expedition? GetExpeiditionOrNull(int index) => running.ElementAtOrDefault(index);

    public Expedition? GetExpeiditionOrNull(int rank, ExpeditionType type) => running.Find(one => one.rank == rank && one.type == type);

    public bool Contains(int rank, ExpeditionType type) => GetExpeiditionOrNull(rank, type) is not null;

    public bool Contains(string key) => running.Exists(one => one.key == key);

    public bool IsContainedHelper(string helperKey) => running.Exists(one => one.helperKey == helperKey);

    /// <summary>
    /// Null stands for no running expedition, so a caller never gets an empty list.
    /// </summary>
    public List<string>? ExportKeysOrNull() => running.Count > 0 ? running.ConvertAll(static one => one.key) : null;

    /// <summary>
    /// Refuses a key or a slot already in use and then writes nothing. Whether the helper is
    /// already away is not asked here; IsContainedHelper tells that.
    /// </summary>
    public bool TryAdd(string key, int rank, ExpeditionType type, string helperKey)
    {
        if (Contains(key) || Contains(rank, type))
            return false;
        running.Add(new Expedition(key, rank, type, helperKey));
        Save();
        return true;
    }

    /// <summary>The removal is written by the next <see cref="Save"/>.</summary>
    public bool TryRemove(string key) => running.RemoveAll(one => one.key == key) > 0;

    /// <summary>Whether the last load read every record, so that the timed works can be matched against them.</summary>
    public bool IsWhole { get; private set; } = true;

    /// <summary>
    /// The JSON reader can leave null in a member that is missing from a record, whatever its
    /// declared type, hence the check of both keys.
    /// </summary>
    public void Load() => IsWhole = Prefs.TryGetList(EXPEDITION_SAVENAME, static (Expedition one) => one is { key: not null, helperKey: not null }, out running, Json);

    public void Save() => Prefs.SetString(EXPEDITION_SAVENAME, JsonSerializer.Serialize(running, Json));

    /// <summary>
    /// The kind is checked first because UnlockKey maps an unknown one to the Rp entry.
    /// </summary>
    public bool IsUnlock(ExpeditionType type, int rank) => Enum.IsDefined(type) && UnlockedRank(type) >= rank;

    /// <summary>Ranks open one at a time, each for a point and from its level on.</summary>
    public bool CanUnlock(ExpeditionType type, int targetRank) =>
        Enum.IsDefined(type) && targetRank == UnlockedRank(type) + 1
        && ExpeditionConfig.isExpeiditionLvEnoughForRank(lvExpedition, targetRank) && leftPointExpedition > 0;

    public bool TryUnlock(ExpeditionType type, int targetRank)
    {
        if (!CanUnlock(type, targetRank))
        {
            Log.Info($"Rank {targetRank} of the {type} expeditions cannot be unlocked.");
            return false;
        }

        // Storing the rank also spends the point, as leftPointExpedition subtracts the unlocked
        // ranks.
        Prefs.SetInt(UnlockKey(type), targetRank);
        return true;
    }

    public void AddExpeditionExp(int value)
    {
        // Summed as long, so the check itself cannot overflow. A gain that would pass int.MaxValue
        // is dropped whole, not cut to fit.
        if ((long)curExp + value <= int.MaxValue)
            Prefs.SetInt(EXPEDITION_TOTAL_LV_EXP, curExp + value);
    }

    /// <summary>
    /// Rank 1 is open from the start: a stored 0 is read as 1.
    /// </summary>
    private static int UnlockedRank(ExpeditionType type) => Math.Max(1, Prefs.GetInt(UnlockKey(type)));

    private static string UnlockKey(ExpeditionType type) => type switch
    {
        ExpeditionType.Ruby => EXPEIDTION_RUBY_UNLOCK_LV_SAVENAME,
        ExpeditionType.Sp => EXPEIDTION_SP_UNLOCK_LV_SAVENAME,
        ExpeditionType.Exp => EXPEIDTION_EXP_UNLOCK_LV_SAVENAME,
        _ => EXPEIDTION_RP_UNLOCK_LV_SAVENAME,
    };
}

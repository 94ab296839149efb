/*
 * Holds the state of the player's epic swords and controls its start, loading and saving. OnCreate
 * reads the design tables, makes the perk handler, loads the saved swords and then has their stats
 * collected. OnFirstFrame adds the hon dealer and the pictures, so neither can be used earlier.
 * The other parts of the class work on the same list and equipped id, and call Save after a
 * change. Many lookups here simply pass on to the data holder.
 */
using System.Text.Json;
using Quilvane.Game.EpicSwords.Collection;
using Quilvane.Game.EpicSwords.Merging;
using Quilvane.Game.EpicSwords.Perks;
using Quilvane.Game.Pvp.Swords;

namespace Quilvane.Game.EpicSwords;

/// <summary>Owns the player's epic swords: loads and saves them, applies each step of growth, and exports their stat factors.</summary>
public sealed partial class EpicSwordManager : KestamBehaviour
{
    /// <summary>The empty value of every sword id.</summary>
    public const string None = "none";

    /// <summary>
    /// Saved data is found by these keys, so renaming one cuts players off from what they have
    /// stored.
    /// </summary>
    public const string curEquipSwordSaveName = "current_equip_sword_id";
    public const string userEpicSwordInventorySaveName = "user_epicsword_inventory";

    public readonly string EMPTY_SWORD_ID = None;
    public readonly ItemBundleUtility itemUtil = new();

    public EpicSwordUISystem uiSystem;
    /// <summary>
    /// Load calls InitiateGui on it, so it must be set before OnCreate runs.
    /// </summary>
    public PvpEpicSwordGui pvpGuiSystem;
    public readonly EpicSwordMerger merger = new();
    public List<EpicSword> userEpicSwordInventory = [];
    public string CurEqupippedSwordId = None;
    public string CurSelectingSwordId = None;
    public string CurEqupippedPvpSwordId = None;
    public EpicSwordDataHolder dataHolder;
    /// <summary>
    /// Null until OnFirstFrame, so hons can't be added, removed or counted before that.
    /// </summary>
    public HonDealer honDealer;
    public PerkFunctionHandler perkHandler;
    public EpicSwordResourcesHolder resourceHolder;
    public bool IsDataReady;

    /// <summary>
    /// Available once OnCreate has registered the manager through Live.Set.
    /// </summary>
    public static EpicSwordManager instance => Live.Get<EpicSwordManager>()!;

    public EpicSwordDataHolder DataHolder => dataHolder;

    public EpicSwordInfo GetEpicSwordInfo(string id) => dataHolder.GetEpicSwordInfo(id);

    public List<EpicSwordInfo> GetSwordInfoFromSheetData(EpicSwordRankType rank) => dataHolder.GetTotalSwordInfo(rank);

    public int GetSwordIndex(string id) => dataHolder.GetIndex(id);

    public string GetSwordId(int position) => dataHolder.GetSwordId(position);

    public List<string> GetTotalAllSwordId() => dataHolder.GetTotalSwordIds();

    public string GetAtkString(EpicSword sword, AtkStatType kind) => dataHolder.GetSwordAtkString(sword, kind);

    public Dictionary<string, SwordPerkInfo> GetPerkInfoDictionary() => dataHolder.swordPerkInfo;

    public EpicSwordRankType ParseToRankType(string text) => dataHolder.ParseToRankType(text);

    /// <summary><see cref="None"/> also for the empty text that an older save document leaves, and for an id that no sword has.</summary>
    public string StoredSwordId(string key)
    {
        string id = Prefs.GetString(key);
        // Checks against the sword table, so the data holder must exist before this is called.
        if (GetTotalAllSwordId().Contains(id))
            return id;

        // Empty and None are normal values and pass quietly; any other unknown id is logged. The
        // stored text stays as it is until the next save.
        if (id is not ("" or None))
            Prefs.LogUnreadable(key);
        return None;
    }

    public void Save(bool cloud)
    {
        // Writes the whole list and the equipped id each time. The PvP sword's id is not written
        // here.
        Prefs.SetString(userEpicSwordInventorySaveName, JsonSerializer.Serialize(userEpicSwordInventory));
        Prefs.SetString(curEquipSwordSaveName, CurEqupippedSwordId);
        if (cloud)
            SaveCloud();
    }

    public void SaveCloud() => Manager.SaveCloudData();

    /// <summary>The summary of the collection that goes to the game's server.</summary>
    public string GetCustomStringForUploadData() =>
        string.Concat(userEpicSwordInventory.Select(sword => $"+{sword.UpgradeCount}/{sword.Id}/{sword.Level}/({sword.Hon})     "));

    /// <summary>For developers: reloads what is stored, and lists it.</summary>
    public string GetStringInfoForTest()
    {
        // Replaces the list in memory, so changes that were not saved yet, such as hons from
        // AddHon, are lost.
        Load();
        return $"Equipped: {CurEqupippedSwordId}\n{GetCustomStringForUploadData()}";
    }

    protected override void OnCreate()
    {
        Live.Set(this);
        // The tables come first, because Load checks the equipped id against them.
        SetDataHolder();
        // Says that the tables are in; the saved swords are loaded only below.
        IsDataReady = true;
        perkHandler = new PerkFunctionHandler(this);
        Load();
        // Runs after Load, so the factors are collected from the saved swords and not from the
        // empty list.
        Recollect(OriginSystemType.EpicSword_EquipSword);
        if (gm.first_count)
            gm.Count_Attack_Power();
        perkHandler.OnPerkChange();
    }

    protected override void OnFirstFrame()
    {
        honDealer = new HonDealer(this);
        resourceHolder = new EpicSwordResourcesHolder(this);
    }

    private void SetDataHolder()
    {
        var tables = gm.ep;
        dataHolder = new EpicSwordDataHolder(
            tables.data_epic_sword_info, tables.data_epic_sword_lv_atk, tables.data_epic_sword_upgrade_atk, tables.data_req_level,
            tables.data_req_upg, tables.data_req_mastery, tables.data_req_evol, tables.data_sword_perk_info);
    }

    private void Load()
    {
        // The check asks for an id and a perk array because lookups go by Id and LevelUp reads
        // Perk_Level.Length. Records fetched before a reload no longer belong to the list.
        userEpicSwordInventory = Prefs.GetList<EpicSword>(userEpicSwordInventorySaveName, static sword => sword is { Id.Length: > 0, Perk_Level: not null });
        CurEqupippedSwordId = StoredSwordId(curEquipSwordSaveName);
        pvpGuiSystem.InitiateGui();
        PvpEpicSwordManager.Load();
    }
}

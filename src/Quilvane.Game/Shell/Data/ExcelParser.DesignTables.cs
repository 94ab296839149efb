/*
 * Reads the design tables from their workbooks into the loader's public lists. The four long
 * tables go through ReadLong, which turns each record into a compact row; the others are read as
 * they are, many of them through ReadAndLog, which also logs their size. Each load method opens
 * its workbook once and replaces its lists outright, so a list that a caller took earlier does not
 * change with a reload.
 */
using Quilvane.Engine.Data;

namespace Quilvane.Game.Shell.Data;

public sealed partial class ExcelParser
{
    /// <summary>
    /// Rows in compact form, made by ReadLong. Unlike the lists read with Read, these do not become
    /// null.
    /// </summary>
    public List<zip_data_monster> list_zip_data_monster = [];
    public List<zip_data_soul> list_zip_data_soul = [];
    public List<zip_data_sword> list_zip_data_sword = [];
    public List<zip_data_rp> data_rp = [];

    // Always empty: the four long tables are kept only in their compact form above.
    public List<Data_Monster> data_monster = [];
    public List<Soul> data_soul = [];
    public List<SwordInfo> data_sword = [];
    public List<Data_Rp> data_rp_raw = [];

    public List<Sword_Ability> data_sword_ability = [];
    public List<Auto_Soul> data_auto_soul = [];
    public List<Sword_Skin> data_sword_skin = [];
    public List<Skin_Data> data_skin = [];
    public List<PlayRewardData> data_playreward = [];
    public List<Bounty_Data> data_bounty = [];
    public List<Ultimate_Jewel_Data> data_ultimate_jewel = [];
    public List<Data_Pet> data_pet = [];
    public List<Data_Stage_Point> data_stage_point = [];
    public List<DataArtifactStat> data_ArtifactStat = [];
    public List<DataDuelCoinStat> data_DuelCoinStat = [];

    public List<SwordLevelAtk> data_epic_sword_lv_atk = [];
    public List<SwordUpgradeFieldAtk> data_epic_sword_upgrade_atk = [];
    public List<EpicSwordInfo> data_epic_sword_info = [];
    public List<SwordLevelRequirement> data_req_level = [];
    public List<SwordUpgradeRequirement> data_req_upg = [];
    public List<SwordMasteryRequirement> data_req_mastery = [];
    public List<SwordEvolRequirement> data_req_evol = [];
    public List<SwordPerkInfo> data_sword_perk_info = [];
    public List<PvpSwordPerkInfo> data_pvp_sword_perk_info = [];

    public List<DataTowerDungeonReward> data_TowerDungeonReward = [];
    public List<TrophyConfigRaw> data_trophy_config = [];

    /// <summary>
    /// Made anew over the present data_rp at each access, so it follows a reload. Keep the result
    /// when looking up many rewards.
    /// </summary>
    public QuestRewardTable data_quest_reward => new(data_rp);

    public void LoadFromExcel_question(string filePath)
    {
        Workbook workbook = DataFiles.Open(filePath);
        list_zip_data_monster = ReadLong(workbook, "Monster", "data_monster", (Data_Monster row) => new zip_data_monster(row));
        list_zip_data_soul = ReadLong(workbook, "Soul", "data_soul", (Soul row) => new zip_data_soul(row));
        list_zip_data_sword = ReadLong(workbook, "Sword", "sword", (SwordInfo row) => new zip_data_sword(row));
        // Records with an empty rp_acc are left out and the later ones move up. If the second of
        // three records is empty, the third lands at index 1, so an index here need not be the row
        // number in the table.
        data_rp = ReadLong(workbook, "Rp_System", "data_rp", (Data_Rp row) => row.rp_acc.IsEmpty ? null : new zip_data_rp(row));

        data_sword_ability = ReadAndLog<Sword_Ability>(workbook, "Sword_Ability", "data_sword_ability");
        // Repeats seven columns as an array so that they can be reached by index: 0 is atk_boost,
        // 3 is tap_soul and 6 is dash_atk_boost. Changing the order changes what each index means.
        // A missing table is skipped here and stays null.
        data_sword_ability?.ForEach(row => row.ability =
            [row.atk_boost, row.atk_bonus, row.crit_mult, row.tap_soul, row.sword_drop_soul, row.soul_atk_boost, row.dash_atk_boost]);

        data_auto_soul = ReadAndLog<Auto_Soul>(workbook, "Auto_Soul", "Auto_Soul");
        data_sword_skin = ReadAndLog<Sword_Skin>(workbook, "Sword_Skin", "data_sword_skin");
        data_skin = ReadAndLog<Skin_Data>(workbook, "Skin", "data_skin");
        data_playreward = ReadAndLog<PlayRewardData>(workbook, "PlayReward", "data_playreward");
        data_bounty = ReadAndLog<Bounty_Data>(workbook, "Bounty", "data_bounty");
        data_ultimate_jewel = ReadAndLog<Ultimate_Jewel_Data>(workbook, "Ultimate_Jewel", "data_ultimate_jewel");
        data_pet = ReadAndLog<Data_Pet>(workbook, "Pet", "data_pet");
        data_stage_point = ReadAndLog<Data_Stage_Point>(workbook, "Stage_Point", "data_stage_point");
        // The exclamation mark checks nothing: a missing table still gives null, here and in the
        // methods below.
        data_ArtifactStat = workbook.Read<DataArtifactStat>("Artifact")!;
        data_DuelCoinStat = workbook.Read<DataDuelCoinStat>("Duel_Coin_Stat")!;
    }

    public void LoadFromExcel_epic_sword(string filePath)
    {
        Workbook workbook = DataFiles.Open(filePath);
        data_epic_sword_lv_atk = workbook.Read<SwordLevelAtk>("SwordLevelAtk")!;
        data_epic_sword_upgrade_atk = workbook.Read<SwordUpgradeFieldAtk>("SwordUpgradeFieldAtk")!;
        // This workbook's table SwordInfo holds EpicSwordInfo records. The record type SwordInfo
        // belongs to the table Sword, read in LoadFromExcel_question.
        data_epic_sword_info = workbook.Read<EpicSwordInfo>("SwordInfo")!;
        data_req_level = workbook.Read<SwordLevelRequirement>("SwordLevelRequirement")!;
        data_req_upg = workbook.Read<SwordUpgradeRequirement>("SwordUpgradeRequirement")!;
        data_req_mastery = workbook.Read<SwordMasteryRequirement>("SwordMasteryRequirement")!;
        data_req_evol = workbook.Read<SwordEvolRequirement>("SwordEvolRequirement")!;
        data_sword_perk_info = workbook.Read<SwordPerkInfo>("SwordPerkInfo")!;
        // The words stand in a different order in the table's name, SwordPvpPerkInfo, and in the
        // record's, PvpSwordPerkInfo.
        data_pvp_sword_perk_info = workbook.Read<PvpSwordPerkInfo>("SwordPvpPerkInfo")!;
    }

    public void LoadFromExcel_TowerDungeon(string filePath) =>
        data_TowerDungeonReward = DataFiles.Open(filePath).Read<DataTowerDungeonReward>("towerDungeonReward")!;

    public void LoadFromExcel_Trophy(string path) => data_trophy_config = DataFiles.Open(path).Read<TrophyConfigRaw>("TrophyConfigRaw")!;

    public long getsize(object? obj) => SerializedSize.Of(obj);

    /// <param name="keep">The compact form of a row, or null to leave the row out.</param>
    private List<TRow> ReadLong<TRecord, TRow>(Workbook workbook, string table, string logTag, Func<TRecord, TRow?> keep)
        where TRecord : new()
        where TRow : class
    {
        // OfType drops the nulls that keep returns, so five records with two nulls give three rows
        // in their old order.
        TRow[] rows = workbook.Share(table, () => workbook.Require<TRecord>(table).Select(keep).OfType<TRow>().ToArray());

        // Measured on the cells: going through a million fields would double the time that loading takes.
        LogSize(workbook, table, logTag, workbook.Find(table));
        // Copies the shared array into a new list. Adding or removing rows there leaves the array
        // alone, but the row objects are the same ones, so a change inside a row shows in both.
        return [.. rows];
    }

    /// <summary>
    /// Reads a table as it stands and logs its size under logTag. A missing table gives null, which
    /// is passed on to the caller.
    /// </summary>
    private List<TRecord> ReadAndLog<TRecord>(Workbook workbook, string table, string logTag) where TRecord : new()
    {
        List<TRecord>? rows = workbook.Read<TRecord>(table);
        LogSize(workbook, table, logTag, rows);
        return rows!;
    }

    private void LogSize(Workbook workbook, string table, string logTag, object? rows)
    {
        // Tested before the message is put together, so with the log off nothing is measured. The
        // loader reads its workbooks at creation, before TitleManager switches the log off on its
        // first frame.
        if (Log.Enabled)
            Log.Info($"{logTag} {workbook.Share(table, () => getsize(rows))}");
    }
}

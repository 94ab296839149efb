using Quilvane.Engine.Data;

namespace Quilvane.Game.Shell.Data;

/// <summary>
/// Reads the design data once, in the title, and lives through every scene change.
/// The list of a table that a workbook lacks becomes null.
/// </summary>
public sealed partial class ExcelParser : Behaviour
{
    private const string LanguageWorkbook = "Language.xlsx";
    private const int LastPerkSystem = 6;

    /// <summary>With none, only the dialogs are read.</summary>
    public ExcelManager? excel_mgr;

    public static ExcelParser instance => Live.Get<ExcelParser>()!;

    public string pathForDocumentsFile(string filename) =>
        Services.Device.Platform == DevicePlatform.IOS ? DataFiles.PackagedPath("Documents/" + filename) : DataFiles.ReadablePath(filename);

    public string pathForDocumentsFile_Language(string filename) => DataFiles.ReadablePath(filename);

    public string GetPath_EditorOnly_DataSetDir(string filename) => DataFiles.ApplicationFolder + "/DataSet/" + filename;

    public void LoadFromExcel_language(string filePath)
    {
        Workbook workbook = DataFiles.Open(filePath);
        FromTableAttribute.Fill(this, table => LanguageTable.Read(workbook, table));
        AppendPerkTables(workbook, LastPerkSystem);
    }

    public void LoadFromExcel_Language_Perk(string filePath) => AppendPerkTables(DataFiles.Open(filePath), LastPerkSystem - 1);

    protected override void OnCreate()
    {
        if (Live.Get<ExcelParser>() is not null)
        {
            Node.Destroy();
            return;
        }

        Live.Set(this);
        Node.KeepAcrossScenes();
        if (excel_mgr is not null)
            LoadWorkbooks(excel_mgr);
        Refresh_Language();
    }

    private void LoadWorkbooks(ExcelManager switches)
    {
        if (switches.load_data)
        {
            LoadFromExcel_question(pathForDocumentsFile("Data.xlsx"));
            LoadFromExcel_epic_sword(pathForDocumentsFile("EpicSwordData.xlsx"));
            LoadFromExcel_TowerDungeon(pathForDocumentsFile("TowerDungeon.xlsx"));
            LoadFromExcel_Trophy(pathForDocumentsFile("TrophyConfigRaw.xlsx"));
        }

        string languagePath = pathForDocumentsFile_Language(LanguageWorkbook);
        if (switches.load_language)
            LoadFromExcel_language(languagePath);
        LoadFromExcel_Language_Perk(languagePath);
    }

    // Appends as many tables as it fills, but fills from the front: a second call leaves empty tables at the end.
    private void AppendPerkTables(Workbook workbook, int lastSystem)
    {
        for (int system = 0; system <= lastSystem; system++)
        {
            ld_perk_name.Add([]);
            ld_perk_info.Add([]);
            if (system == 0)
                continue;

            ld_perk_name[system] = LanguageTable.Read(workbook, $"perk_{system}_name")!;
            ld_perk_info[system] = LanguageTable.Read(workbook, $"perk_{system}_info")!;
        }
    }
}

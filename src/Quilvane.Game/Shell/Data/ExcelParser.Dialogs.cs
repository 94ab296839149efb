/*
 * Loads the dialogs, which lie in one workbook per language with a table for each dialog.
 * Refresh_Language takes the stored language and has LoadFromExcel_dialog fill the lists marked
 * with FromTable, each through ReadDialog. The loader calls it at creation, and calling it again
 * after a change of language replaces those lists. Load_Dialog reads a single table into a
 * variable of the caller.
 */
using Quilvane.Engine.Data;

namespace Quilvane.Game.Shell.Data;

public sealed partial class ExcelParser
{
    /// <summary>The language of the dialog workbook last read.</summary>
    public int current_language;

    /// <summary>
    /// The attribute gives the table, whatever the field is called: dialog_arti_belt takes
    /// Dialog_Artifact_1 and dialog_helper_tutorial takes Dialog_Summon.
    /// </summary>
    [FromTable("Dialog_Opening")] public List<Dialog_Character> dialog_opening = [];
    [FromTable("Dialog_Swordsmanship")] public List<Dialog_Character> dialog_swordsmanship = [];
    [FromTable("Dialog_Quilvane_Level")] public List<Dialog_Character> dialog_quilvanelv = [];
    [FromTable("Dialog_Rebirth")] public List<Dialog_Character> dialog_rebirth = [];
    [FromTable("Dialog_Quilvane_Stat")] public List<Dialog_Character> dialog_sword_stat = [];
    [FromTable("Dialog_Magicstone")] public List<Dialog_Character> dialog_magic_stone = [];
    [FromTable("Dialog_Artifact_1")] public List<Dialog_Character> dialog_arti_belt = [];
    [FromTable("Dialog_Artifact_2")] public List<Dialog_Character> dialog_arti_book = [];
    [FromTable("Dialog_Artifact_3")] public List<Dialog_Character> dialog_arti_heart = [];
    [FromTable("Dialog_Artifact_4")] public List<Dialog_Character> dialog_arti_eye = [];
    [FromTable("Dialog_Artifact_5")] public List<Dialog_Character> dialog_arti_debuff = [];
    [FromTable("Dialog_Artifact_6")] public List<Dialog_Character> dialog_arti_horn = [];
    [FromTable("Dialog_Artifact_7")] public List<Dialog_Character> dialog_arti_soul = [];
    [FromTable("Dialog_Artifact_8")] public List<Dialog_Character> dialog_arti_watch = [];
    [FromTable("Dialog_Artifact_9")] public List<Dialog_Character> dialog_arti_phone = [];
    [FromTable("Dialog_Artifact_10")] public List<Dialog_Character> dialog_arti_sword = [];
    [FromTable("Dialog_Artifact_11")] public List<Dialog_Character> dialog_arti_stage_skip = [];
    [FromTable("Dialog_Artifact_12")] public List<Dialog_Character> dialog_arti_atkmult_3 = [];
    [FromTable("Dialog_Summon")] public List<Dialog_Character> dialog_helper_tutorial = [];

    public void Refresh_Language()
    {
        // Must come before the path is built, because on a phone the path depends on this field
        // and not on the argument.
        current_language = StoredLanguage.Read();
        StoredLanguage.ChooseLetterForms();
        LoadFromExcel_dialog(pathForDocumentsFile_Dialog(DialogWorkbook(current_language)));
    }

    public void LoadFromExcel_dialog(string filePath)
    {
        Workbook workbook = DataFiles.Open(filePath);
        // Opens the workbook once for all the marked lists. Each list is replaced, not added to,
        // so a repeated call leaves no old lines behind.
        FromTableAttribute.Fill(this, table => ReadDialog(workbook, table));
    }

    /// <param name="current_dialog">Becomes null when there is no such dialog.</param>
    /// <param name="filePath">The name of the table, such as "Dialog_Summon".</param>
    public void Load_Dialog(ref List<Dialog_Character> current_dialog, string filePath)
    {
        Workbook workbook = DataFiles.Open(pathForDocumentsFile_Dialog(DialogWorkbook(StoredLanguage.Read())));
        // Assigns only the caller's variable. When that is one of the fields above, passed by
        // reference, the field itself gets the new list.
        current_dialog = ReadDialog(workbook, filePath)!;
    }

    /// <summary>
    /// On Android and iOS the argument is ignored and current_language picks the workbook: with 3
    /// there, the path is that of Dialog_3.xlsx whatever name is passed. On other platforms the
    /// name passed is used.
    /// </summary>
    public string pathForDocumentsFile_Dialog(string filename) =>
        DataFiles.ReadablePath(Services.Device.Platform is DevicePlatform.Android or DevicePlatform.IOS
            ? DialogWorkbook(current_language)
            : filename);

    /// <summary>
    /// The number is the language's column, as in TitleManager.ColumnOf: Korean is 1, so its
    /// workbook is Dialog_1.xlsx.
    /// </summary>
    private static string DialogWorkbook(int language) => $"Dialog_{language}.xlsx";

    private static List<Dialog_Character>? ReadDialog(Workbook workbook, string table)
    {
        List<Dialog_Character>? lines = workbook.Read<Dialog_Character>(table);
        // A missing table is noted and null returned instead of an exception, so one absent dialog
        // does not keep the others from loading. Code that uses a dialog list must expect null.
        if (lines is null)
            Assets.NoteMissing($"dialog {table}");
        return lines;
    }
}

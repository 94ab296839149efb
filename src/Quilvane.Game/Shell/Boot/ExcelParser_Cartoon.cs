/*
 * Reads the opening's script and puts it on the labels. OnCreate loads the table, then copies one
 * row per entry of str_line into the OpeningManager_v2 and its labels, so opening_mgr must be set
 * beforehand and have a label for each line.
 */
namespace Quilvane.Game.Shell.Boot;

/// <summary>Gives the opening its lines.</summary>
public sealed class ExcelParser_Cartoon : SceneTextReader
{
    public OpeningManager_v2 opening_mgr;
    public List<Language_Data> ld_cartoon = [];

    public void Load() => LoadFromExcel_language(pathForDocumentsFile_Language(Texts.CartoonScript.Rows.Workbook));

    public void LoadFromExcel_language(string filePath) => ld_cartoon = ReadTable(filePath, Texts.CartoonScript.Rows);

    /// <summary>Stores <see cref="SceneTextReader.current_language"/>. The lines already shown stay as they are.</summary>
    public void Change_Language()
    {
        // Written and read back before Load, so the field holds what storage returns when the
        // table is read.
        StoredLanguage.Write(current_language);
        current_language = StoredLanguage.Read();
        Load();
    }

    protected override void OnCreate()
    {
        // Korean is the fallback here, English on the loading scene.
        current_language = StoredLanguage.ReadOrStore(StoredLanguage.Korean);
        Load();
        for (int line = 0; line < opening_mgr.str_line.Length; line++)
        {
            Language_Changer(ld_cartoon, line, ref opening_mgr.str_line[line]);
            opening_mgr.txt_line[line].Text = opening_mgr.str_line[line];
        }
    }
}

/*
 * Reads the tips and the warning from one workbook and hands them to the LoadingSceneManager. The
 * warning goes straight to its label; the tips fill the manager's array, from which its first
 * frame picks one.
 */
namespace Quilvane.Game.Shell.Boot;

/// <summary>Gives the loading scene its tips and its warning line.</summary>
public sealed class ExcelParser_loading : SceneTextReader
{
    public LoadingSceneManager loading_mgr;
    public List<Language_Data> ld_loading_tip = [];
    public List<Language_Data> ld_loading_warning = [];
    public string str_warning = "";

    protected override void OnCreate()
    {
        current_language = StoredLanguage.ReadOrStore(StoredLanguage.English);
        string path = pathForDocumentsFile_Language(Texts.LoadingTip.Rows.Workbook);
        ld_loading_tip = ReadTable(path, Texts.LoadingTip.Rows);
        ld_loading_warning = ReadTable(path, Texts.Warning.Rows);

        // The array must have a slot for each row read; LoadingScene sizes it by the row count of
        // the same table.
        for (int row = 0; row < ld_loading_tip.Count; row++)
            Language_Changer(ld_loading_tip, row, ref loading_mgr.tip[row]);
        Language_Changer(ld_loading_warning, Texts.Warning.Line.Row, ref str_warning);
        loading_mgr.txt_warning.Text = str_warning;
    }
}

using Quilvane.Engine.Data;

namespace Quilvane.Game.Shell.Boot;

/// <summary>Reads the texts of a scene that has a small workbook of its own, and no hub to look them up.</summary>
public abstract class SceneTextReader : Behaviour
{
    /// <summary>The text of the last lookup.</summary>
    public string? output;

    public int current_language { get; set; }

    public string pathForDocumentsFile_Language(string filename) => DataFiles.ReadablePath(filename);

    public void Language_Changer(List<Language_Data> data, int content, ref string result)
    {
        if (Language_Data.IsLanguage(current_language))
            output = LanguageTable.Require(data, content, current_language);
        result = output!;
    }

    protected static List<Language_Data> ReadTable(string filePath, TextTable table) =>
        LanguageTable.Read(DataFiles.Open(filePath), table.Name)
        ?? throw new DesignDataException($"{table.Workbook} has no table [{table.Name}].");
}

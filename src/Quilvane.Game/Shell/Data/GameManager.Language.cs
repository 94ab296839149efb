namespace Quilvane.Game.Shell.Hub;

public partial class GameManager
{
    /// <summary>The text of the last lookup.</summary>
    public string output = "";

    /// <summary>The column of the language tables that every lookup uses.</summary>
    public int current_language { get; set; }

    private bool HasLanguage => Language_Data.IsLanguage(current_language);

    /// <summary>Never throws: a missing row gives a failure text. Null only while <see cref="current_language"/> is no language.</summary>
    public string LanguageChanger_v2(List<Language_Data>? data, int content) =>
        HasLanguage ? output = LanguageTable.Find(data, content, current_language) ?? LanguageTable.FailureText : null!;

    public void Language_Changer(List<Language_Data> data, int content, ref string result)
    {
        Language(data, content);
        result = output;
    }

    public void Language(List<Language_Data> data, int content)
    {
        if (HasLanguage)
            output = LanguageTable.Require(data, content, current_language);
    }

    /// <summary>The one lookup that leaves <see cref="output"/> alone.</summary>
    public string ExportLocalizedLanguage(List<Language_Data> data, int content) =>
        HasLanguage ? LanguageTable.Require(data, content, current_language) : "";

    public string? ExportLocalizedStatName(StatType statType) => statType switch
    {
        StatType.Field_Atk => lm.stat_atk_power,
        StatType.Field_Soul_Gain => lm.stat_drop_soul,
        StatType.Field_Rp_Mult => LanguageChanger_v2(ep.ld_arti_info, Texts.MainSlaveArtifactInfo.RelicPointGain.Row),
        _ => null,
    };

    /// <summary>Applies <see cref="current_language"/>. The scene is loaded again, so that every text is filled anew.</summary>
    public void Change_Language()
    {
        StoredLanguage.Write(current_language);
        ep.Refresh_Language();
        Reload_Scene();
    }
}

namespace Quilvane.Game.Shell.Data;

/// <summary>The player's language, as a column of the language tables.</summary>
public static class StoredLanguage
{
    public const string Key = "current_language";
    public const int English = 0;
    public const int Korean = 1;

    private static readonly string[] Tags =
        ["en", "ko", "pt", "fr", "de", "zh-Hans", "zh-Hant", "ja", "ru", "es", "it", "da", "nl", "nb", "sv", "tr"];

    /// <summary>English when none is stored, or when the stored number is no language.</summary>
    public static int Read() => Prefs.GetInt(Key) is var stored && Language_Data.IsLanguage(stored) ? stored : English;

    public static int ReadOrStore(int fallback)
    {
        if (!Prefs.HasKey(Key))
            Write(fallback);
        return Read();
    }

    public static void Write(int language)
    {
        Prefs.SetInt(Key, language);
        ChooseLetterForms();
    }

    /// <summary>Han characters are drawn differently in Japanese, Korean and the two kinds of Chinese.</summary>
    public static void ChooseLetterForms() => Runtime.Current.Locale = Tags[Read()];
}

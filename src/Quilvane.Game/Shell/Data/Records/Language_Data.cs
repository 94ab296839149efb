/*
 * Keeps one text in sixteen languages and picks a column by its number. The numbers run in the
 * field order, and StoredLanguage.Tags follows the same order: 7 is japan here and "ja" there. The
 * number is also what the player's settings store, so reordering the cases would switch existing
 * players to another language.
 */
namespace Quilvane.Game.Shell.Data.Records;

/// <summary>One text in every language.</summary>
public sealed class Language_Data
{
    public const int LanguageCount = 16;

    public string eng = "";
    public string kor = "";
    public string port = "";
    public string french = "";
    public string german = "";
    public string china = "";
    public string taiwan = "";
    public string japan = "";
    public string russia = "";
    public string spain = "";
    public string itallia = "";
    public string dansk = "";
    public string dutch = "";
    public string norsk = "";
    public string svenska = "";
    public string turky = "";

    public static bool IsLanguage(int language) => language is >= 0 and < LanguageCount;

    /// <summary>
    /// An empty translation is returned as it is, without falling back to eng. Numbers outside 0 to
    /// 15 throw, so callers check IsLanguage first.
    /// </summary>
    public string In(int language) => language switch
    {
        0 => eng,
        1 => kor,
        2 => port,
        3 => french,
        4 => german,
        5 => china,
        6 => taiwan,
        7 => japan,
        8 => russia,
        9 => spain,
        10 => itallia,
        11 => dansk,
        12 => dutch,
        13 => norsk,
        14 => svenska,
        15 => turky,
        _ => throw new ArgumentOutOfRangeException(nameof(language)),
    };
}

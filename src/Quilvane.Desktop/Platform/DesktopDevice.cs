/*
 * Tells the game about the machine it runs on and opens web links for it. The language is worked
 * out once, at construction, from the first locale that SDL reports, with LanguageOf mapping its
 * codes to the game's own values.
 */
using System.Runtime.InteropServices;
using Quilvane.Engine.Diagnostics;
using Quilvane.Engine.Platform;
using static SDL.SDL3;

namespace Quilvane.Desktop.Platform;

public sealed class DesktopDevice(string uniqueId) : IDevice
{
    public DevicePlatform Platform => DevicePlatform.Android;

    public SystemLanguage Language { get; } = PreferredLanguage();

    public string UniqueId => uniqueId;

    /// <summary>Always: otherwise a player without a network would get a toast for every save request.</summary>
    public bool IsNetworkReachable => true;

    /// <summary>
    /// The country matters only for Chinese: "zh" with "TW" gives ChineseTraditional, with no
    /// country Chinese, and with "CN" ChineseSimplified. The order of these arms counts, since the
    /// bare "zh" would swallow the other two. A null or unlisted language gives Unknown.
    /// </summary>
    public static SystemLanguage LanguageOf(string? language, string? country) => language switch
    {
        "en" => SystemLanguage.English,
        "ko" => SystemLanguage.Korean,
        "pt" => SystemLanguage.Portuguese,
        "fr" => SystemLanguage.French,
        "de" => SystemLanguage.German,
        "zh" when country is "TW" or "HK" or "MO" => SystemLanguage.ChineseTraditional,
        "zh" when country == null => SystemLanguage.Chinese,
        "zh" => SystemLanguage.ChineseSimplified,
        "ja" => SystemLanguage.Japanese,
        "ru" => SystemLanguage.Russian,
        "es" => SystemLanguage.Spanish,
        "it" => SystemLanguage.Italian,
        "da" => SystemLanguage.Danish,
        "nl" => SystemLanguage.Dutch,
        "no" or "nb" or "nn" => SystemLanguage.Norwegian,
        "sv" => SystemLanguage.Swedish,
        "tr" => SystemLanguage.Turkish,
        _ => SystemLanguage.Unknown,
    };

    // A link may come from a server, and the system would open a file or start a program just as readily.
    public void OpenLink(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
            Log.Error($"Not opened, since it is no web address: \"{url}\"");
        else if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Error($"Cannot open {url}: {SDL_GetError()}");
    }

    private static unsafe SystemLanguage PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // SDL lists the locales by preference. A missing country is a null pointer, which becomes
        // a null string and so picks the plain Chinese arm. The strings are copied before the list
        // is freed.
        var language = count == 0
            ? SystemLanguage.Unknown
            : LanguageOf(Marshal.PtrToStringUTF8((nint)locales[0]->language), Marshal.PtrToStringUTF8((nint)locales[0]->country));
        SDL_free(locales);
        return language;
    }
}

namespace Quilvane.Engine.Platform;

/// <summary>Which branches of the rules apply. A desktop takes Android's.</summary>
public enum DevicePlatform
{
    Android,
    IOS,
    WindowsEditor,
    MacEditor,
}

public enum SystemLanguage
{
    Unknown,
    English,
    Korean,
    Portuguese,
    French,
    German,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    Japanese,
    Russian,
    Spanish,
    Italian,
    Danish,
    Dutch,
    Norwegian,
    Swedish,
    Turkish,
}

public interface IDevice
{
    DevicePlatform Platform { get; }
    SystemLanguage Language { get; }

    /// <summary>Stays the same through a data wipe.</summary>
    string UniqueId { get; }

    bool IsNetworkReachable { get; }

    void OpenLink(string url);
}

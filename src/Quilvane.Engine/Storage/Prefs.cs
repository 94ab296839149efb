using System.Numerics;
using System.Text.Json;

namespace Quilvane.Engine.Storage;

/// <summary>The running game's preference store. A Get leaves a missing key missing; a Load first writes its default.</summary>
public static class Prefs
{
    private static PreferenceStore Store => Runtime.Current.Preferences;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string? value) => Store.SetString(key, value);

    public static void Increment(string key) => SetInt(key, GetInt(key) + 1);

    /// <summary>Flags are stored as 1 and 0.</summary>
    public static void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static int LoadInt(string key, int defaultValue)
    {
        if (!HasKey(key))
            SetInt(key, defaultValue);
        return GetInt(key);
    }

    public static float LoadFloat(string key, float defaultValue)
    {
        if (!HasKey(key))
            SetFloat(key, defaultValue);
        return GetFloat(key);
    }

    public static string LoadString(string key, string defaultValue)
    {
        if (!HasKey(key))
            SetString(key, defaultValue);
        return GetString(key);
    }

    /// <summary>A missing key reads as 0. So does a text that is no decimal integer, which is logged.</summary>
    public static BigInteger GetBig(string key)
    {
        string text = GetString(key, "0");
        if (!BigInteger.TryParse(text, out var value))
            LogUnreadable(key);
        return value;
    }

    /// <summary>The default also replaces a text that is no decimal integer, which is logged.</summary>
    public static BigInteger LoadBig(string key, BigInteger defaultValue)
    {
        if (BigInteger.TryParse(LoadString(key, defaultValue.ToString()), out var value))
            return value;

        LogUnreadable(key);
        SetBig(key, defaultValue);
        return defaultValue;
    }

    /// <summary>The records of a JSON array; none for a missing or empty text. What cannot be read is logged and left out.</summary>
    /// <param name="isWhole">Whether a record has all that its reader relies on.</param>
    public static List<T> GetList<T>(string key, Func<T, bool> isWhole, JsonSerializerOptions? options = null) where T : class
    {
        try
        {
            var stored = GetString(key) is { Length: > 0 } text ? JsonSerializer.Deserialize<T?[]>(text, options) : [];
            List<T> records = [.. stored?.OfType<T>().Where(isWhole) ?? []];
            if (records.Count != stored?.Length)
                LogUnreadable(key);
            return records;
        }
        catch (JsonException)
        {
            LogUnreadable(key);
            return [];
        }
    }

    /// <summary>With the whole text, since the next write replaces it.</summary>
    public static void LogUnreadable(string key) => Log.Error($"The stored \"{key}\" cannot be read: {GetString(key)}");

    public static void SetBig(string key, BigInteger value) => SetString(key, value.ToString());

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    public static void Save() => Store.Save();
}

using System.Numerics;
using System.Text.Json;

namespace Quilvane.Engine.Storage;

/// <summary>The running game's preference store. A Get leaves a missing key missing; a Load first writes its default.</summary>
public static class Prefs
{
    private static PreferenceStore Store => Runtime.Current.Preferences;

    public static bool HasKey(string key) => Store.HasKey(key);

    /// <summary>A key of another kind reads as the fallback, and is logged.</summary>
    public static int GetInt(string key, int fallback = 0) => Checked<int>(key, Store.GetInt(key, fallback));

    /// <summary>A number that is not finite, or a key of another kind, reads as the fallback, and is logged.</summary>
    public static float GetFloat(string key, float fallback = 0) => Checked<float>(key, Store.GetFloat(key, fallback)) is var value && float.IsFinite(value)
        ? value
        : fallback;

    /// <inheritdoc cref="GetInt(string, int)"/>
    public static string GetString(string key, string fallback = "") => Checked<string>(key, Store.GetString(key, fallback));

    /// <summary>A number outside <paramref name="allowed"/> is logged and read as the range allows; the key is left as it is.</summary>
    public static int GetInt(string key, int fallback, Allowed allowed) => Check(key, GetInt(key, fallback), fallback, allowed);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string? value) => Store.SetString(key, value);

    public static void Increment(string key) => SetInt(key, GetInt(key) + 1);

    /// <summary>Flags are stored as 1 and 0.</summary>
    public static void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>A missing key, or one of another kind, is given the default.</summary>
    public static int LoadInt(string key, int defaultValue) => Store.Find(key) is int value ? value : Defaulted(key, defaultValue, SetInt);

    /// <summary>The same, and a number outside <paramref name="allowed"/> is logged and stored again as the range allows.</summary>
    public static int LoadInt(string key, int defaultValue, Allowed allowed)
    {
        int stored = LoadInt(key, defaultValue);
        int read = Check(key, stored, defaultValue, allowed);
        SetInt(key, read);
        return read;
    }

    /// <summary>A missing key, one of another kind, or a number that is not finite, is given the default.</summary>
    public static float LoadFloat(string key, float defaultValue) =>
        Store.Find(key) is float value && float.IsFinite(value) ? value : Defaulted(key, defaultValue, SetFloat);

    /// <inheritdoc cref="LoadInt(string, int)"/>
    public static string LoadString(string key, string defaultValue) => Store.Find(key) is string value ? value : Defaulted(key, defaultValue, SetString);

    /// <summary>A missing key reads as 0. So does a text that is no decimal integer, which is logged.</summary>
    public static BigInteger GetBig(string key)
    {
        string text = GetString(key, "0");
        if (!BigInteger.TryParse(text, out var value))
            LogUnreadable(key);
        return value;
    }

    /// <summary>The default also replaces a text that is no decimal integer, which is logged.</summary>
    public static BigInteger LoadBig(string key, BigInteger defaultValue) =>
        BigInteger.TryParse(LoadString(key, defaultValue.ToString()), out var value) ? value : Defaulted(key, defaultValue, SetBig);

    /// <summary>The records of a JSON array; none for a missing or empty text. What cannot be read is logged and left out.</summary>
    /// <param name="isWhole">Whether a record has all that its reader relies on.</param>
    public static List<T> GetList<T>(string key, Func<T, bool> isWhole, JsonSerializerOptions? options = null) where T : class
    {
        TryGetList(key, isWhole, out var records, options);
        return records;
    }

    /// <inheritdoc cref="GetList"/>
    /// <returns>
    /// False if anything was left out, so that a reader can keep from matching another list against this one. An empty text is no list that
    /// the game wrote (it writes "[]"), only what a document without the key brings, so it is read as none but vouches for nothing.
    /// </returns>
    public static bool TryGetList<T>(string key, Func<T, bool> isWhole, out List<T> records, JsonSerializerOptions? options = null) where T : class
    {
        records = [];
        if (!HasKey(key))
            return true;
        if (Store.Entries[key] is "")
            return false;

        try
        {
            var stored = Store.Find(key) is string text ? JsonSerializer.Deserialize<T?[]>(text, options) : null;
            records = [.. stored?.OfType<T>().Where(isWhole) ?? []];
            if (records.Count == stored?.Length)
                return true;
        }
        catch (JsonException)
        {
        }

        LogUnreadable(key);
        return false;
    }

    /// <summary>With the whole text, since the next write replaces it. Once for each value, however often it is read.</summary>
    public static void LogUnreadable(string key)
    {
        if (Store.FirstComplaint(key))
            Log.Error($"The stored \"{key}\" cannot be read: {Store.Entries.GetValueOrDefault(key) ?? ""}");
    }

    /// <summary>Writes the default of a Load that found the key missing, or holding what it cannot read, which is logged.</summary>
    private static T Defaulted<T>(string key, T defaultValue, Action<string, T> set)
    {
        if (HasKey(key))
            LogUnreadable(key);
        set(key, defaultValue);
        return defaultValue;
    }

    /// <summary>Logs a stored value of another kind than <typeparamref name="T"/>, or a float that is not finite.</summary>
    private static T Checked<T>(string key, T read)
    {
        if (Store.Entries.TryGetValue(key, out object? stored) && (stored is not T || stored is float fraction && !float.IsFinite(fraction)))
            LogUnreadable(key);
        return read;
    }

    private static int Check(string key, int value, int defaultValue, Allowed allowed)
    {
        Store.Bounding?.Invoke(key, allowed);
        int read = allowed.Read(value, defaultValue);
        if (read != value && Store.FirstComplaint(key))
            Log.Error($"The stored \"{key}\" cannot be read: {value} is not in {allowed}, and is read as {read}");
        return read;
    }

    public static void SetBig(string key, BigInteger value) => SetString(key, value.ToString());

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    public static void Save() => Store.Save();
}

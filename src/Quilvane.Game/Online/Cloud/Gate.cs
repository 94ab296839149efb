using Quilvane.Game.Stats.Artifacts;
using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Online.Cloud;

/// <summary>
/// Ties the fields that one version of the game added to their preference keys. Each call fills its field during a capture and
/// writes its key during an apply. For a document older than the gate it does nothing. No key is ever deleted.
/// </summary>
/// <param name="Marks">Instead of an apply, a survey of what it would read: each field that it would take is given a value other
/// than a new document's, and nothing is written.</param>
internal readonly record struct Gate(bool Captures, bool Applies, bool Marks = false)
{
    public Gate Level(ref int field, StatManager stat) => Live(ref field, stat.lv, stat.savename);

    public Gate Artifact(ref bool open, ref int level, Artifact artifact) => Flag(ref open, artifact.lockname).Level(ref level, artifact);

    public Gate Key(ref int field, string key) => Live(ref field, Prefs.GetInt(key), key);

    public Gate Key(ref float field, string key) => Live(ref field, Prefs.GetFloat(key), key);

    public Gate Key(ref string field, string key) => Live(ref field, Prefs.GetString(key), key);

    /// <summary>A setting, stored as 1 or 0.</summary>
    public Gate Key(ref bool field, string key) => Live(ref field, Prefs.GetInt(key) != 0, key);

    /// <summary>Captured from the running game, whose value can be ahead of the key.</summary>
    public Gate Live<T>(ref T field, T live, string key) => LiveIf(true, ref field, live, key);

    /// <summary>The key is written only if the document's value is worth it.</summary>
    public Gate LiveIf<T>(bool worthWriting, ref T field, T live, string key)
    {
        if (Captures)
            field = live;
        else if (Applies && worthWriting)
            Store(key, field);
        MarkOne(ref field);
        return this;
    }

    /// <summary>Applied through its owner, which stores it.</summary>
    public Gate Property<T>(ref T field, T live, Action<T> set)
    {
        if (Captures)
            field = live;
        else if (Applies)
            set(field);
        MarkOne(ref field);
        return this;
    }

    /// <summary>An unlock, marked by its key's existence. A document never locks it again.</summary>
    public Gate Flag(ref bool field, string key) => LiveIf(field, ref field, Prefs.HasKey(key), key);

    /// <inheritdoc cref="Flag(ref bool, string)"/>
    public Gate Flag(ref int field, string key) => Property(ref field, Prefs.HasKey(key) ? 1 : 0, saved =>
    {
        if (saved > 0)
            Prefs.SetInt(key, 1);
    });

    /// <summary>An id, a seed or a history, which an empty text must not replace.</summary>
    public Gate KeyUnlessEmpty(ref string field, string key) => LiveIf(field.Length > 0, ref field, Prefs.GetString(key), key);

    /// <summary>A choice among <paramref name="count"/>. One that this version does not have becomes the first.</summary>
    public Gate Choice(ref int field, int live, int count, string key) =>
        Property(ref field, live, saved => Prefs.SetInt(key, saved < count ? saved : 0));

    /// <summary>One entry for each key. Applied as far as both go.</summary>
    public Gate Keys(ref int[] field, IEnumerable<string> keys) => Each(ref field, keys, key => Prefs.GetInt(key), key => key);

    /// <inheritdoc cref="Keys(ref int[], IEnumerable{string})"/>
    public Gate Keys(ref int[] field, string prefix, int count) => Keys(ref field, Enumerable.Range(0, count).Select(i => prefix + i));

    /// <summary>One entry for each live object. Applied as far as both go.</summary>
    public Gate Each<TOwner, T>(ref T[] field, IEnumerable<TOwner> owners, Func<TOwner, T> live, Func<TOwner, string> key)
    {
        if (Captures)
            field = [.. owners.Select(live)];
        foreach (var (saved, owner) in Applies ? field.Zip(owners) : [])
            Store(key(owner), saved);
        Mark(ref field);
        return this;
    }

    /// <summary>For a list that its caller applies itself.</summary>
    public Gate Mark<T>(ref T[] field)
    {
        if (Marks)
            field = new T[1];
        return this;
    }

    /// <summary>The same, for keys made of a prefix and the index.</summary>
    public Gate Each<T>(ref T[] field, IEnumerable<T> live, string prefix) =>
        Each(ref field, live.Index(), entry => entry.Item, entry => prefix + entry.Index);

    /// <summary>Every entry of the document is applied, also those beyond the live list.</summary>
    public Gate All<T>(ref T[] field, IEnumerable<T> live, Func<int, string> key) => Captures
        ? Each(ref field, live, entry => entry, _ => "")
        : Each(ref field, field.Index(), entry => entry.Item, entry => key(entry.Index));

    private void MarkOne<T>(ref T field)
    {
        if (Marks)
            field = (T)(object)(field switch { int => 1, float => 1f, bool => true, string => "read", _ => throw new ArgumentException(typeof(T).Name) });
    }

    private static void Store<T>(string key, T value)
    {
        switch (value)
        {
            case int number:
                Prefs.SetInt(key, number);
                break;
            case float fraction:
                Prefs.SetFloat(key, fraction);
                break;
            case bool flag:
                Prefs.SetFlag(key, flag);
                break;
            default:
                Prefs.SetString(key, (string?)(object?)value);
                break;
        }
    }
}

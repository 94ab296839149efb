using System.Globalization;

namespace Quilvane.Tools.Junk;

/// <summary>What a stored value holds, as far as junk is concerned.</summary>
public enum ValueKind
{
    Int,
    Float,
    NumberText,
    JsonText,
    Text,
}

/// <summary>Where a spoilt save document comes from.</summary>
public enum DocumentSource
{
    /// <summary>The cloud slot, which on the desktop is a file in the profile that a player can edit.</summary>
    Cloud,

    /// <summary>An operator's item restore, from the game server.</summary>
    Restore,

    /// <summary>The support tool that puts a player's server copy on the device.</summary>
    ServerCopy,
}

/// <summary>One stored key set to one junk value, or one save document spoilt in one place.</summary>
/// <param name="Target">The key, the document's field (a JSON path such as "pet_lv" or "eventSaveFormats[0].point"), or "document".</param>
/// <param name="Junk">Says what was put there.</param>
/// <param name="Value">For a key: the value as the store holds it (an int, a float or a text). For a document: the whole text.</param>
public sealed record JunkCase(string Target, string Junk, object? Value, DocumentSource? Source = null)
{
    public bool IsDocument => Source != null;

    public override string ToString() => Source is { } source ? $"{source} {Target} = {Junk}" : $"{Target} = {Junk}";

    /// <summary>A line of the plan that a worker reads, since the value's kind must come through.</summary>
    public string Encode() => string.Join('\t', Target, Junk, Source?.ToString() ?? "", Kind(Value), Escape(Text(Value)));

    public static JunkCase Decode(string line)
    {
        string[] parts = line.Split('\t');
        string text = Unescape(parts[4]);
        object? value = parts[3] switch
        {
            "int" => int.Parse(text, CultureInfo.InvariantCulture),
            "float" => float.Parse(text, CultureInfo.InvariantCulture),
            "none" => null,
            _ => text,
        };
        return new JunkCase(parts[0], parts[1], value, parts[2].Length == 0 ? null : Enum.Parse<DocumentSource>(parts[2]));
    }

    public static string Kind(object? value) => value switch { null => "none", int => "int", float => "float", _ => "string" };

    public static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static string Escape(string text) => text.Replace("\\", "\\\\").Replace("\t", "\\t").Replace("\n", "\\n").Replace("\r", "\\r");

    private static string Unescape(string text)
    {
        var result = new System.Text.StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] != '\\' || i + 1 == text.Length)
            {
                result.Append(text[i]);
                continue;
            }

            result.Append(text[++i] switch { 't' => '\t', 'n' => '\n', 'r' => '\r', var other => other });
        }

        return result.ToString();
    }
}

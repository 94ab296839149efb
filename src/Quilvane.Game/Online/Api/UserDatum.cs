namespace Quilvane.Game.Online.Api;

/// <summary>One field of a form, as both servers expect it. The uneven blanks are part of the format.</summary>
/// <param name="IsJsonStr">The value is JSON, and is embedded without quotes.</param>
public sealed record UserDatum(string Key, string TypeString, string Value, bool IsJsonStr)
{
    public const string BooleanType = "boolean";

    public string GetKey() => Key;

    public string GetServerSupportedValueString() =>
        TypeString == BooleanType ? GetServerSupportedValueBoolean(bool.Parse(Value))
        : IsJsonStr ? GetServerSupportedValueStringIfDataIsJson()
        : $$"""{"type" : "{{TypeString}}","value" : "{{string.Concat(Value.Select(Escape))}}"}""";

    public string GetServerSupportedValueBoolean(bool value) => $$"""{"type" : "{{TypeString}}","value" :"{{(value ? "y" : "n")}}"}""";

    public string GetServerSupportedValueStringIfDataIsJson() => $$"""{"type" : "{{TypeString}}","value" :{{Value}}}""";

    private static string Escape(char letter) => letter switch
    {
        '"' or '\\' => $"\\{letter}",
        < ' ' => $"\\u{(int)letter:x4}",
        _ => letter.ToString(),
    };
}

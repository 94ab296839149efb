using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Quilvane.Server.Wire;

/// <summary>A value as the game sends it in a form: <c>{"type" : "integer","value" : "7"}</c>.</summary>
/// <param name="Text">For a value that is itself JSON, that JSON as it was sent.</param>
public sealed record TypedValue(string Type, string Text)
{
    public const string Integer = "integer";
    public const string Boolean = "boolean";
    public const string String = "string";
    public const string Float = "float";

    private bool IsOfItsType => Type switch
    {
        String => true,
        Integer => int.TryParse(Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _),
        Float => float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number),
        Boolean => Text is "y" or "n",
        _ => false,
    };

    /// <exception cref="BadHttpRequestException">The body is no form, is too large, or has a field that is no typed value.</exception>
    internal static async Task<Dictionary<string, TypedValue>> ReadForm(HttpRequest request)
    {
        if (request.ContentType?.StartsWith("application/x-www-form-urlencoded", StringComparison.OrdinalIgnoreCase) != true)
            throw new BadHttpRequestException("The body must be a url-encoded form.", StatusCodes.Status415UnsupportedMediaType);

        try
        {
            var form = await request.ReadFormAsync(new FormOptions { ValueCountLimit = Limits.MostFields });
            return form.ToDictionary(
                field => field.Key,
                field => Parse(field.Value.ToString()) ?? throw new BadHttpRequestException($"\"{field.Key}\" is no typed value."));
        }
        catch (InvalidDataException fault)
        {
            throw new BadHttpRequestException(fault.Message);
        }
    }

    /// <summary>None for a text that is no typed value.</summary>
    internal static TypedValue? Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var value = document.RootElement.GetProperty("value");
            string text = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
            var typed = new TypedValue(document.RootElement.GetProperty("type").GetString() ?? "", text);
            return typed.IsOfItsType ? typed : null;
        }
        catch (Exception fault) when (fault is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }
}

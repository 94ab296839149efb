using System.Globalization;

namespace Quilvane.Game.Shell.Data;

/// <summary>A row of a language table. Used as a string, it is that row's text in the stored language.</summary>
public readonly record struct TextRow(TextTable Table, int Row)
{
    public static implicit operator string(TextRow row) => row.ToString();

    public string Format(params ReadOnlySpan<object?> values) => string.Format(CultureInfo.InvariantCulture, ToString(), values);

    public override string ToString() => LanguageTable.Find(Table.Rows, Row, StoredLanguage.Read()) ?? LanguageTable.FailureText;
}

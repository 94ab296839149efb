using Quilvane.Engine.Data;

namespace Quilvane.Game.Shell.Data;

/// <summary>The rows of a language table. They remember its name, so that a failed lookup can be reported.</summary>
internal sealed class LanguageTable : List<Language_Data>
{
    public const string FailureText = "Failed to find target sentence.";

    private readonly string name;

    private LanguageTable(string name, IEnumerable<Language_Data> rows) : base(rows) => this.name = name;

    /// <summary>A list of the caller's own, of rows that all games of the process share.</summary>
    public static List<Language_Data>? Read(Workbook workbook, string name) =>
        Shared(workbook, name) is { } rows ? new LanguageTable(name, rows) : null;

    public static LanguageTable? Shared(Workbook workbook, string name) =>
        workbook.Share(name, () => workbook.Read<Language_Data>(name) is { } rows ? new LanguageTable(name, rows) : null);

    /// <summary>The text of a row, or null when there is no such row. That, and a row that nobody wrote, is recorded.</summary>
    public static string? Find(List<Language_Data>? table, int row, int language)
    {
        Language_Data? found = table?.ElementAtOrDefault(row);
        if (string.IsNullOrEmpty(found?.eng))
            Assets.NoteMissing(Describe(table, row));
        return found?.In(language);
    }

    /// <exception cref="KeyNotFoundException">There is no such row.</exception>
    public static string Require(List<Language_Data>? table, int row, int language) =>
        Find(table, row, language) ?? throw new KeyNotFoundException($"There is no {Describe(table, row)}.");

    private static string Describe(List<Language_Data>? table, int row) => $"text {(table as LanguageTable)?.name ?? "(no table)"} row {row}";
}

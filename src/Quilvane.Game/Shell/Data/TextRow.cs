namespace Quilvane.Game.Shell.Data;

/// <summary>A row of a language table.</summary>
public readonly record struct TextRow(TextTable Table, int Row);

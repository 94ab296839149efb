namespace Quilvane.Content.Economy;

/// <summary>Row n holds the souls that swordsmanship level n + 1 costs.</summary>
public sealed class SoulTable() : TableFormula("Data", "Soul", Curves.LastSwordsmanshipLevel)
{
    protected override IEnumerable<Column> Columns => [new("sword_lvup_cost", level => Curves.SwordsmanshipPrice(level))];
}

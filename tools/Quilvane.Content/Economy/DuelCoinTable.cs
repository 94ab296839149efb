namespace Quilvane.Content.Economy;

/// <summary>Percents by level. A level takes five days of duels, so the first is already a quarter, and each is worth more than the last.</summary>
public sealed class DuelCoinTable() : TableFormula("Data", "Duel_Coin_Stat", lastRow: 5000)
{
    protected override IEnumerable<Column> Columns => [new("duel_coin_atk", level => level * (24 + level)), new("duel_coin_soul", level => level * (19 + level))];
}

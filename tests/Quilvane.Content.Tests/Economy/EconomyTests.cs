/*
 * Guards the economy's generated tables and curves against a change that would overflow or shrink
 * a price or reward. One test computes four table formulas and scans their columns row by row, the
 * other calls the curve functions directly at the last stage and tier.
 */
using System.Numerics;
using Quilvane.Content.Economy;
using Quilvane.Engine.Data;

namespace Quilvane.Content.Tests.Economy;

public class EconomyTests
{
    [Fact]
    public void The_long_tables_reach_their_last_row_and_never_fall()
    {
        TableFormula[] formulas = [new MonsterTable(), new SoulTable(), new SwordTable(), new RelicTable()];
        foreach (Table table in formulas.Select(formula => formula.Compute()))
        {
            Assert.Equal(30_001, table.RowCount);
            foreach (TableColumn column in table.Columns)
            {
                BigInteger[] values = [.. column.Cells.ToArray().Select(cell => cell.Value)];
                // The search starts at row 1, so the default 0 can only mean that no row falls.
                // Equal neighbours pass.
                int fall = Enumerable.Range(1, values.Length - 1).FirstOrDefault(row => values[row] < values[row - 1]);
                Assert.True(fall == 0, $"{column.Header} falls at row {fall}.");
            }
        }
    }

    [Fact]
    public void The_last_stage_pays_for_the_last_tier_and_stays_within_letter_notation()
    {
        Assert.True(Curves.RebirthReward(Curves.LastStage).Log10 > 410 + 24);
        Assert.InRange(Buyer.Attack(Curves.LastStage).Log10, 500, 800);
        Assert.True(Curves.TierPercent(Curves.LastTierLevel + 48) < ulong.MaxValue);
    }
}

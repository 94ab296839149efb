/*
 * Computes both columns from one function of the floor, so that kind and amount in a row agree.
 */
namespace Quilvane.Content.Economy;

/// <summary>What the first clear of each floor pays. The kinds come round every ten floors, in growing amounts.</summary>
public sealed class TowerRewardTable() : TableFormula("TowerDungeon", "towerDungeonReward", lastRow: 100)
{
    protected override IEnumerable<Column> Columns =>
        [new("rewardKind", floor => Reward(floor).Kind), new("rewardAmount", floor => Reward(floor).Amount)];

    private static (string Kind, int Amount) Reward(int floor)
    {
        int round = floor / 10;
        // The last digit picks the kind and the tens set the amount: floor 37 is round 3 and pays
        // 7000 bp. Whole tens reach the default, where floor 50 pays one sealedEpicSword, floor 60
        // pays 550 ruby and floor 0 an amount of 0.
        return (floor % 10) switch
        {
            1 => ("ruby", 50 + 10 * round),
            2 => ("rfp", 100 + 100 * round),
            3 => ("ultimate_stone", 15 + 5 * round),
            4 => ("food", 50 + 15 * round),
            5 => ("potion_all", 1 + round / 3),
            6 => ("exp", 100_000 + 50_000 * round),
            7 => ("bp", 1000 + 2000 * round),
            8 => ("ruby", 100 + 10 * round),
            9 => ("epicSwordCheapGacha", 1 + round / 3),
            _ => floor % 50 == 0 ? ("sealedEpicSword", floor / 50) : ("ruby", 250 + 50 * round),
        };
    }
}

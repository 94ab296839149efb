namespace Quilvane.Content.Economy;

/// <summary>Row n is stage n of the field, and also stage n of the rift.</summary>
public sealed class MonsterTable() : TableFormula("Data", "Monster", Curves.LastStage)
{
    private const int LastRiftStage = 1000;
    private const int RiftBaseAttack = 10;
    private const double MonstersPerBoss = 7;

    protected override IEnumerable<Column> Columns
    {
        get
        {
            Magnitude[] boss = [.. Enumerable.Range(0, Curves.LastStage + 1).Select(stage => Buyer.Attack(stage) * BossTaps(stage))];
            return
            [
                new("hp", stage => boss[stage] / MonstersPerBoss),
                new("hp_boss", stage => boss[stage]),
                new("rift_mob_hp", stage => RiftAttack(stage) * 5, LastRiftStage),
                new("rift_boss_hp", stage => RiftAttack(stage) * 50, LastRiftStage),
                new("drop_soul", stage => Curves.SoulDrop(stage)),
            ];
        }
    }

    // Ten seconds hold about fifty taps: the first bosses are easy, and the one that allows a rebirth is a close fight.
    private static double BossTaps(int stage) => Math.Min(10 + 2 * stage, 55);

    private static Magnitude RiftAttack(int riftStage)
    {
        double fieldStage = Curves.FirstRebirthStage + 5 * riftStage + 0.0249 * riftStage * riftStage;
        return RiftBaseAttack * Buyer.AttackFactor((int)fieldStage);
    }
}

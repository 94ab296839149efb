namespace Quilvane.Content.Economy;

/// <summary>Row n is stage n of the field, and also stage n of the rift.</summary>
public sealed class MonsterTable() : TableFormula("Data", "Monster", Curves.LastStage)
{
    private const int LastRiftStage = 1000;
    private const int RiftBaseAttack = 10;
    private const double MonstersPerBoss = 7;

    // Up to the first rebirth. The first boss falls to anyone, the next ones take swordsmanship, and from the eleventh on the skill too.
    private static readonly int[] OpeningBosses =
    [
        420, 1900, 2800, 4000, 5500, 12_000, 15_000, 19_000, 24_000, 30_000,
        46_000, 50_000, 54_000, 58_000, 63_000, 68_000, 73_000, 78_000, 84_000, 90_000,
    ];

    protected override IEnumerable<Column> Columns
    {
        get
        {
            Magnitude[] boss = [.. Enumerable.Range(0, Curves.LastStage + 1).Select(BossHp)];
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

    private static Magnitude BossHp(int stage) =>
        stage < OpeningBosses.Length ? OpeningBosses[stage] : Buyer.Attack(stage) * Buyer.TapsAtTheWall;

    private static Magnitude RiftAttack(int riftStage)
    {
        double fieldStage = Curves.FirstRebirthStage + 5 * riftStage + 0.0249 * riftStage * riftStage;
        return RiftBaseAttack * Buyer.AttackFactor((int)fieldStage);
    }
}

namespace Quilvane.Content.Economy;

/// <summary>Row n holds the helpers' values at level n and, down to row 10, at grade n. A locked helper shows those of grade 1.</summary>
public sealed class HelperTable() : TableFormula(TextAsset, "helper_data", lastRow: 100)
{
    private const int LastGrade = 10;

    private static readonly Fighter[] Melee =
    [
        new(Interval: 1.5, CritChance: 10, CritBonus: 100, Cool: 24, CritShare: 3, SoulShare: 1, Passive: grade => 3 * grade),
        new(1.8, 10, 100, 34, 4, 1, Hundreds),
        new(1.1, 25, 50, 24, 2, 1, grade => 10 * grade),
        new(2.4, 10, 150, 34, 5, 1, Hundreds),
        new(1.9, 20, 150, 29, 1, 4, grade => 20 * grade),
        new(2.0, 10, 100, 49, 3, 2, grade => 20 * grade),
        new(2.0, 15, 100, 39, 1, 5, Hundreds),
    ];

    private static readonly Fighter[] Range =
    [
        new(Interval: 2.0, CritChance: 5, CritBonus: 100, Cool: 34, CritShare: 2, SoulShare: 2, Passive: grade => 20 * grade),
        new(2.2, 10, 150, 34, 1, 5, Hundreds),
        new(1.4, 25, 100, 29, 3, 1, Hundreds),
        new(2.0, 10, 100, 129, 2, 2, grade => 10 * grade),

        // The musketeer's percent counts once for every level of every artifact.
        new(2.3, 15, 150, 39, 5, 1, grade => (grade + 1) / 2),
        new(1.3, 20, 100, 29, 3, 1, Hundreds),
        new(1.8, 15, 100, 49, 3, 3, grade => 10 * grade),
    ];

    // A level column comes first: the reader drops a line that begins with an empty field.
    // What the helpers lend is compounded over all fourteen, so each step is small.
    protected override IEnumerable<Column> Columns =>
    [
        new("inherit_damage", level => level),
        new("lvup_cost", level => 5 + 2 * level + level * level / 12),
        new("lvup_exp", level => 100 + 100 * level + 10 * level * level),
        new("upgrade_exp", grade => 2500 * grade * grade, LastGrade),
        new("upgrade_power", grade => 3 * grade, LastGrade),
        .. Melee.SelectMany((fighter, index) => ColumnsOf(fighter, "melee", index + 1)),
        .. Range.SelectMany((fighter, index) => ColumnsOf(fighter, "range", index + 1)),
    ];

    /// <summary>For the passives of which only whole hundreds count.</summary>
    private static int Hundreds(int grade) => (grade + 1) / 2 * 100;

    private static IEnumerable<Column> ColumnsOf(Fighter fighter, string roster, int number)
    {
        return
        [
            ByGrade("atk_spd", gained => Math.Round(fighter.Interval - 0.05 * gained, 2)),
            ByGrade("crit_chance", gained => fighter.CritChance + 3 * gained),
            ByGrade("crit_mult", gained => fighter.CritBonus + 20 * gained),
            ByGrade("global_skill", gained => fighter.Passive(gained + 1)),
            ByGrade("skill_cool", gained => fighter.Cool - gained),
            new($"crit_inherit_{roster}_{number}", level => fighter.CritShare * (9 + level)),
            new($"soul_inherit_{roster}_{number}", level => fighter.SoulShare * (9 + level)),
        ];

        Column ByGrade(string name, Func<int, object> value) => new($"{name}_{roster[0]}{number}", grade => value(Math.Max(grade - 1, 0)), LastGrade);
    }

    /// <summary>A helper at grade 1. The shares are the percents of the player's two damages that each level adds.</summary>
    private sealed record Fighter(double Interval, int CritChance, int CritBonus, int Cool, int CritShare, int SoulShare, Func<int, int> Passive);
}

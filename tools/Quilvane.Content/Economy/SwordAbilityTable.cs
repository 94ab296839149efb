namespace Quilvane.Content.Economy;

/// <summary>
/// Row n comes into force at sword level 5 (n + 1) and raises one ability. They take turns, and each round gives more.
/// Attack, critical damage, souls and the soul attack count only in whole tens of percent.
/// </summary>
public sealed class SwordAbilityTable() : TableFormula("Data", "Sword_Ability", lastRow: Curves.LastSwordLevel / 5 - 1)
{
    private const int Turns = 6;

    protected override IEnumerable<Column> Columns =>
    [
        OnTurn(0, "atk_boost", round => 20 + 10 * round),
        OnTurn(1, "sword_drop_soul", round => 10 + 10 * (round / 2)),
        OnTurn(2, "soul_atk_boost", round => 30 + 10 * round),

        // Small, because it is added to a base attack of 10 in the rift and the bounty hunt.
        OnTurn(3, "atk_bonus", round => 2 + round / 4),
        OnTurn(4, "crit_mult", round => 20 + 10 * (round / 2)),
        OnTurn(5, "dash_atk_boost", round => 25 + 5 * round),

        // Taps pay no souls.
        new("tap_soul", _ => 0),
    ];

    private static Column OnTurn(int turn, string header, Func<int, int> valueInRound) =>
        new(header, row => row % Turns == turn ? valueInRound(row / Turns) : 0);
}

namespace Quilvane.Content.Economy;

/// <summary>Row n is swordsmanship level n, and in the "evol" columns sword level n.</summary>
public sealed class SwordTable() : TableFormula("Data", "Sword", Curves.LastSwordsmanshipLevel)
{
    private const int KillsPerSwordLevel = 30;

    protected override IEnumerable<Column> Columns =>
    [
        new("evol_cost", level => Buyer.SoulsPerKill((int)Curves.SwordLevelStage(level)) * KillsPerSwordLevel, Curves.LastSwordLevel),
        new("evol_percent", _ => 100, Curves.LastSwordLevel),
        new("swordsmanship_amount", level => Curves.SwordsmanshipAttack(level)),
        new("evol_atk", level => Curves.SwordPercent(level), Curves.LastSwordLevel),
    ];
}

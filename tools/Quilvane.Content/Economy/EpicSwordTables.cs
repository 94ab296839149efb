namespace Quilvane.Content.Economy;

/// <summary>A table of the epic swords. Ranks are numbered as tiers here: 1 for C up to 4 for S.</summary>
public abstract class EpicSwordTable(string name, int lastRow) : TableFormula("EpicSwordData", name, lastRow)
{
    protected static IEnumerable<Column> ByRank(string header, Func<int, int, int> valueOfTierAndRow) =>
        "cbas".Select((letter, index) => new Column($"{header}_{letter}", row => valueOfTierAndRow(index + 1, row)));
}

/// <summary>Percents by level. The forty passives multiply one another: about 2.7 times when all are new, 100 times at their best.</summary>
public sealed class SwordLevelAtkTable() : EpicSwordTable("SwordLevelAtk", lastRow: 40)
{
    protected override IEnumerable<Column> Columns =>
    [
        .. ByRank("lv_equip_field_atk", (tier, level) => 10 * tier * (tier + 1) + 5 * tier * (level - 1)),
        .. ByRank("lv_passive_atk", (tier, level) => tier + level / 4),
        new("lv_equip_pvp_atk", level => 5 * level),
    ];
}

/// <summary>By how many percent the upgrades raise the level's value.</summary>
public sealed class SwordUpgradeAtkTable() : EpicSwordTable("SwordUpgradeFieldAtk", lastRow: 100)
{
    protected override IEnumerable<Column> Columns =>
    [
        // A new C sword gives 20, so it takes 5 for each of its upgrades to count.
        .. ByRank("upg_equip_field_atk", (tier, count) => (tier == 1 ? 5 : 3) * count),
        .. ByRank("upg_equip_pvp_atk", (tier, count) => tier * count + 10 * (tier - 1)),
        .. ByRank("upg_passive_atk", (_, count) => count / 2),
    ];
}

/// <summary>Row n is the price of level n + 1.</summary>
public sealed class SwordLevelRequirementTable() : EpicSwordTable("SwordLevelRequirement", lastRow: 39)
{
    protected override IEnumerable<Column> Columns => [new("req_lv_exp", row => 50 * row * (row + 4))];
}

public sealed class SwordUpgradeRequirementTable() : EpicSwordTable("SwordUpgradeRequirement", lastRow: 99)
{
    protected override IEnumerable<Column> Columns => [new("req_upg_hon", _ => 1)];
}

/// <summary>Row n is the price of mastery n. The window reads one row past the highest cap.</summary>
public sealed class SwordMasteryRequirementTable() : EpicSwordTable("SwordMasteryRequirement", lastRow: 21)
{
    protected override IEnumerable<Column> Columns =>
    [
        .. ByRank("req_mastery_rfp", (tier, mastery) => 25 * (tier + 1) * mastery),
        .. ByRank("req_mastery_elemental", (tier, mastery) => 5 * (tier + 1) * mastery),
    ];
}

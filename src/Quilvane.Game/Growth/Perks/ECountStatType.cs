namespace Quilvane.Game.Growth.Perks;

/// <summary>The combat value that is counted again when a sub perk's amount changes.</summary>
public enum ECountStatType
{
    none,
    AttackPower,
    CritChacne,
    SoulAtkPower,
    CritAtkPower,
    DashAtkPower,
    MobSkipChance,
    SoulAtkCharge,
    SwordsmanshipCost,
    SoulCritChance,
    DropSoulCritChance,
}

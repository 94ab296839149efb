namespace Quilvane.Game.Growth.Perks;

/// <summary>The tree that works whatever is equipped. The combat values read its sub perks themselves.</summary>
public sealed class Perk_Global() : PerkManager(EPerkType.Global, subPerks: 9, maxLevel: 30, feeds: new()
{
    [0] = ECountStatType.AttackPower,
    [1] = ECountStatType.MobSkipChance,
    [3] = ECountStatType.CritChacne,
    [4] = ECountStatType.SwordsmanshipCost,
    [5] = ECountStatType.AttackPower,
    [6] = ECountStatType.DropSoulCritChance,
    [7] = ECountStatType.DashAtkPower,
    [8] = ECountStatType.SoulAtkCharge,
});

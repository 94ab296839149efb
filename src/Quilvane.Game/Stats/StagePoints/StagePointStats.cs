/*
 * Gives each stage-point tier a type of its own, so that the hub and the lists built in
 * StagePointTab can hold them apart. The group's behaviour sits in the base types, and
 * StagePointStat turns a tier number into the save key and the price: with a first-level cost of
 * 10, tier 3 starts at 30 and rises by 3.
 */
namespace Quilvane.Game.Stats.StagePoints;

public sealed class Stage_Stat_Atk() : AttackPointStat(tier: 1);

public sealed class Stage_Stat_Atk_2() : AttackPointStat(tier: 2);

public sealed class Stage_Stat_Atk_3() : AttackPointStat(tier: 3);

public sealed class Stage_Stat_Atk_4() : AttackPointStat(tier: 4);

public sealed class Stage_Stat_Atk_5() : AttackPointStat(tier: 5);

public sealed class Stage_Stat_Atk_6() : AttackPointStat(tier: 6);

public sealed class Stage_Stat_Soul() : SoulPointStat(tier: 1);

public sealed class Stage_Stat_Soul_2() : SoulPointStat(tier: 2);

public sealed class Stage_Stat_Soul_3() : SoulPointStat(tier: 3);

public sealed class Stage_Stat_Soul_4() : SoulPointStat(tier: 4);

public sealed class Stage_Stat_Soul_5() : SoulPointStat(tier: 5);

public sealed class Stage_Stat_Soul_6() : SoulPointStat(tier: 6);

/// <summary>
/// The critical and soul attack groups stop at three tiers, where the two above have six.
/// </summary>
public sealed class Stage_Stat_CritAtk() : CritPointStat(tier: 1);

public sealed class Stage_Stat_CritAtk_2() : CritPointStat(tier: 2);

public sealed class Stage_Stat_CritAtk_3() : CritPointStat(tier: 3);

public sealed class Stage_Stat_SoulAtk() : SoulAttackPointStat(tier: 1);

public sealed class Stage_Stat_SoulAtk_2() : SoulAttackPointStat(tier: 2);

public sealed class Stage_Stat_SoulAtk_3() : SoulAttackPointStat(tier: 3);

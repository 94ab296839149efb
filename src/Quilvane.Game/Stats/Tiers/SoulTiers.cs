/*
 * Sets the price scale of soul tiers 2 to 15, which share the percent and price columns of
 * SoulTier. The exponent is 18 * (tier - 2), so tier 5 has 54, and Stat_Soul counts on from the
 * 234 of tier 15.
 */
namespace Quilvane.Game.Stats.Tiers;

public sealed class Stat_DropSoul_2 : SoulTier;

public sealed class Stat_DropSoul_3() : SoulTier(priceZeros: 18);

public sealed class Stat_DropSoul_4() : SoulTier(priceZeros: 36);

public sealed class Stat_DropSoul_5() : SoulTier(priceZeros: 54);

public sealed class Stat_DropSoul_6() : SoulTier(priceZeros: 72);

public sealed class Stat_DropSoul_7() : SoulTier(priceZeros: 90);

public sealed class Stat_DropSoul_8() : SoulTier(priceZeros: 108);

public sealed class Stat_DropSoul_9() : SoulTier(priceZeros: 126);

public sealed class Stat_DropSoul_10() : SoulTier(priceZeros: 144);

public sealed class Stat_DropSoul_11() : SoulTier(priceZeros: 162);

public sealed class Stat_DropSoul_12() : SoulTier(priceZeros: 180);

/// <summary>
/// From here on the units go to stat instead of amount.
/// </summary>
public sealed class Stat_DropSoul_13() : ListedSoulTier(priceZeros: 198);

public sealed class Stat_DropSoul_14() : ListedSoulTier(priceZeros: 216);

public sealed class Stat_DropSoul_15() : ListedSoulTier(priceZeros: 234);

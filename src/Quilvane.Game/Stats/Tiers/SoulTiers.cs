namespace Quilvane.Game.Stats.Tiers;

public sealed class Stat_DropSoul_2 : SoulTier;

public sealed class Stat_DropSoul_3 : SoulTier;

public sealed class Stat_DropSoul_4 : SoulTier;

public sealed class Stat_DropSoul_5 : SoulTier;

public sealed class Stat_DropSoul_6 : SoulTier;

public sealed class Stat_DropSoul_7 : SoulTier;

public sealed class Stat_DropSoul_8 : SoulTier;

public sealed class Stat_DropSoul_9 : SoulTier;

public sealed class Stat_DropSoul_10 : SoulTier;

public sealed class Stat_DropSoul_11 : SoulTier;

public sealed class Stat_DropSoul_12 : SoulTier;

public sealed class Stat_DropSoul_13 : SoulTier;

public sealed class Stat_DropSoul_14 : SoulTier;

public sealed class Stat_DropSoul_15 : SoulTier;

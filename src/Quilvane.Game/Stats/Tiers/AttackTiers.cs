namespace Quilvane.Game.Stats.Tiers;

public sealed class Stat_AtkMult : AttackTier;

public sealed class Stat_Atk_3 : AttackTier;

public sealed class Stat_Atk_4 : AttackTier;

public sealed class Stat_Atk_5 : AttackTier;

public sealed class Stat_Atk_6 : AttackTier;

public sealed class Stat_Atk_7 : AttackTier;

public sealed class Stat_Atk_8 : AttackTier;

public sealed class Stat_Atk_9 : AttackTier;

public sealed class Stat_Atk_10 : AttackTier;

public sealed class Stat_Atk_11 : AttackTier;

public sealed class Stat_Atk_12 : AttackTier;

public sealed class Stat_Atk_13 : AttackTier;

public sealed class Stat_Atk_14 : AttackTier;

public sealed class Stat_Atk_15 : AttackTier;

public sealed class Stat_Atk_16 : AttackTier;

public sealed class Stat_Atk_17 : AttackTier;

public sealed class Stat_Atk_18 : AttackTier;

public sealed class Stat_Atk_19 : AttackTier;

public sealed class Stat_Atk_20 : AttackTier;

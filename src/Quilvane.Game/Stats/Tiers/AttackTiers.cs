/*
 * Sets the table columns and price scales of attack tiers 2 to 20. RelicTier.Refresh reads the
 * percent and price through these overrides, and multiplies the price by ten to the power of
 * priceZeros.
 */
namespace Quilvane.Game.Stats.Tiers;

public sealed class Stat_AtkMult : AttackTier
{
    /// <summary>
    /// The percent needs no override here, since AttackTier already reads rp_atk_2.
    /// </summary>
    protected override BigInteger BasePriceIn(zip_data_rp row) => row.rp_atk_2_cost.Value;
}

public sealed class Stat_Atk_3 : AttackTier
{
    protected override ulong PercentIn(zip_data_rp row) => row.rp_atk_3;

    protected override BigInteger BasePriceIn(zip_data_rp row) => row.rp_atk_3_cost.Value;
}

public sealed class Stat_Atk_4 : AttackTier
{
    protected override ulong PercentIn(zip_data_rp row) => row.rp_atk_4;

    protected override BigInteger BasePriceIn(zip_data_rp row) => row.rp_atk_4_cost.Value;
}

/// <summary>
/// Both columns come from AttackTier, with a multiplier of 1.
/// </summary>
public sealed class Stat_Atk_5 : AttackTier;

/// <summary>
/// From here on the rp_atk_5_cost column is shared and only the scale differs: a listed 7 costs 7
/// followed by 13 zeros here.
/// </summary>
public sealed class Stat_Atk_6() : AttackTier(priceZeros: 13);

public sealed class Stat_Atk_7() : AttackTier(priceZeros: 35);

public sealed class Stat_Atk_8() : AttackTier(priceZeros: 57);

public sealed class Stat_Atk_9() : AttackTier(priceZeros: 81);

public sealed class Stat_Atk_10() : AttackTier(priceZeros: 108);

public sealed class Stat_Atk_11() : AttackTier(priceZeros: 135);

public sealed class Stat_Atk_12() : AttackTier(priceZeros: 162);

public sealed class Stat_Atk_13() : AttackTier(priceZeros: 193);

public sealed class Stat_Atk_14() : AttackTier(priceZeros: 224);

public sealed class Stat_Atk_15() : AttackTier(priceZeros: 255);

/// <summary>
/// These also publish a tenth of the percent in stat, because TierTabs creates them without a hub
/// field.
/// </summary>
public sealed class Stat_Atk_16() : ListedAttackTier(priceZeros: 286);

public sealed class Stat_Atk_17() : ListedAttackTier(priceZeros: 317);

public sealed class Stat_Atk_18() : ListedAttackTier(priceZeros: 348);

public sealed class Stat_Atk_19() : ListedAttackTier(priceZeros: 379);

public sealed class Stat_Atk_20() : ListedAttackTier(priceZeros: 410);

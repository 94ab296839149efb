namespace Quilvane.Game.Growth.Relics;

/// <summary>What a jewel raises. Saved by number.</summary>
public enum relic_type
{
    none,
    atk_mult,
    atk_bonus,
    crit_chance,
    soul_mult,
    soul_atk_charge,
    crit_mult,
}

/*
 * Starting values for the formulas in PvpStatManager. Health is multiplied by the base level,
 * while the others are added to or scaled. DEFAULT_ATK_SPEED is the seconds between two attacks,
 * so a lower value is faster.
 */
namespace Quilvane.Game.Pvp.Builds;

/// <summary>The stats of a duellist who has spent no point and carries no sword.</summary>
public static class PvpStatConfig
{
    public const float DEFAULT_DODGE_CHANCE = 0;
    public const float DEFAULT_HP_REGEN_AMOUNT = 0;
    public const float DEFAULT_HP_REGEN_PERIOD = 1.6f;
    public const float DEFAULT_ATK_RANGE_MIN = 50;
    public const float DEFAULT_ATK_RANGE_MAX = 50;
    public const float DEFAULT_SOUL_CHARGE = 0;
    public const float DEFAULT_CRIT_CHANCE = 0;
    public const float DEFAULT_ATK_SPEED = 0.5f;
    public const float DEFAULT_DEF = 0;

    public static readonly BigInteger DEFAULT_CRIT_DAMAGE = 150;
    public static readonly BigInteger DEFAULT_SOUL_ATK_DAMAGE = 100;
    public static readonly BigInteger DEFAULT_HP_PER_LV = 20000;
}

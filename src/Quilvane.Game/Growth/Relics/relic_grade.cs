/*
 * Orders the grades from 1 upwards; renumbering them would change saved jewels.
 */
namespace Quilvane.Game.Growth.Relics;

/// <summary>Saved by number.</summary>
public enum relic_grade
{
    none,
    normal,
    magic,
    rare,
    unique,
    legend,
    epic,
    ultimate,
}

/*
 * Gives each perk tree a value, with None as default.
 */
namespace Quilvane.Game.Growth.Perks;

/// <summary>The perk trees.</summary>
public enum EPerkType
{
    None,
    Global,
    Rage,
    Execute,
    SoulCrit,
    Shadow,
    DuelBlade,
}

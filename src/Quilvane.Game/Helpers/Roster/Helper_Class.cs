namespace Quilvane.Game.Helpers.Roster;

/// <summary>The melee helpers 1 to 7, then the range helpers 1 to 7.</summary>
public enum Helper_Class
{
    none,
    novice,
    knight,
    thief,
    smith,
    samurai,
    crusader,
    necro,
    cleric,
    witch,
    hunter,
    alchemist,
    musketeer,
    acrobat,
    temporal,
}

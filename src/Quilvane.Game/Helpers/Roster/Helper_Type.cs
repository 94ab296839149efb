namespace Quilvane.Game.Helpers.Roster;

/// <summary>The two rosters.</summary>
public enum Helper_Type
{
    melee,
    range,
}

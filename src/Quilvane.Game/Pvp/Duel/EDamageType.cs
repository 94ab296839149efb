namespace Quilvane.Game.Pvp.Duel;

/// <summary>The kind of a hit, or of a number that jumps off a duellist.</summary>
public enum EDamageType
{
    Normal,
    Critical,
    SoulAtk,
    SoulAtk_Crit,
    Skill,
    Evade,
    Heal,
}

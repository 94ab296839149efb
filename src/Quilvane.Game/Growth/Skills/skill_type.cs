namespace Quilvane.Game.Growth.Skills;

/// <summary>The two skill slots.</summary>
public enum skill_type
{
    buff,
    deal,
}

namespace Quilvane.Game.Helpers.Skills;

/// <summary>A buff is a skill that lasts, and so is taken up again after a change of play mode.</summary>
public enum helper_skill_type
{
    active,
    buff,
}

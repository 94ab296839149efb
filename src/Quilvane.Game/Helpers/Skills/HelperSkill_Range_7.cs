namespace Quilvane.Game.Helpers.Skills;

/// <summary>The temporal's skill.</summary>
public sealed class HelperSkill_Range_7 : HelperSkill
{
    /// <summary>By grade: the percent of the most stacks that a slash cut gives back.</summary>
    public int[] data_active_skill_mult = new int[11];
}

namespace Quilvane.Game.Helpers.Skills;

/// <summary>The necro's skill.</summary>
public sealed class HelperSkill_Melee_7 : HelperSkill
{
    /// <summary>By grade: the percent of damage that the shadow gains while the skill runs.</summary>
    public int[] data_active_skill_mult = new int[11];
}

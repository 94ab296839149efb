namespace Quilvane.Game.Growth.Skills;

/// <summary>Uses ready skills for the player.</summary>
public sealed class AutoSkillManager
{
    public static AutoSkillManager Instance => Live.GetOrCreate<AutoSkillManager>();

    /// <summary>Uses the ready skill of that slot after a short delay, if auto skill is on.</summary>
    public void OnSkillReady(skill_type type)
    {
    }
}

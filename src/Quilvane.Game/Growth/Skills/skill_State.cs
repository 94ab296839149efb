namespace Quilvane.Game.Growth.Skills;

/// <summary>The state of a skill slot.</summary>
public enum skill_State
{
    none,
    ready,
    cool,

    /// <summary>The skill is acting. An instant skill leaves its slot in this state until the cool time is over.</summary>
    run,
}

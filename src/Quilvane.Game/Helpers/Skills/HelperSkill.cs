namespace Quilvane.Game.Helpers.Skills;

/// <summary>A helper's active skill and perks.</summary>
public class HelperSkill
{
    public bool skill_on;
    public Node? eff_skill;
    public float cooltime;

    /// <summary>Fires a skill that waits for a perk to call it.</summary>
    public virtual void DoActiveSkillManually()
    {
    }
}

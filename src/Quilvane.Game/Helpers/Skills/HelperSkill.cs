namespace Quilvane.Game.Helpers.Skills;

/// <summary>A helper's active skill and perks.</summary>
public class HelperSkill
{
    public bool skill_on;
    public Node? eff_skill;
}

namespace Quilvane.Game.Helpers.Skills;

/// <summary>The crusader's skill.</summary>
public sealed class HelperSkill_Melee_6 : HelperSkill
{
    /// <summary>Percent of stage-jump chance at grade 10.</summary>
    public float perk_2_stat;
}

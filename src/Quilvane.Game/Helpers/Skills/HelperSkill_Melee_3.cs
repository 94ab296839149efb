namespace Quilvane.Game.Helpers.Skills;

/// <summary>The thief's skill.</summary>
public sealed class HelperSkill_Melee_3 : HelperSkill
{
    /// <summary>Percent of dash speed from grade 5 on.</summary>
    public int data_dash_speed;
}

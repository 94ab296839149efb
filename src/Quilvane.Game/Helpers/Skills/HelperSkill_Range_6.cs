namespace Quilvane.Game.Helpers.Skills;

/// <summary>The acrobat's skill.</summary>
public sealed class HelperSkill_Range_6 : HelperSkill
{
    /// <summary>What each attack skill adds to the rage gauge from grade 5 on.</summary>
    public const int PERK1_EXTRA_CHEARGE = 10;
}

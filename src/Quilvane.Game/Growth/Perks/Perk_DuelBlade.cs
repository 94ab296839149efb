namespace Quilvane.Game.Growth.Perks;

/// <summary>A second sword that gathers stacks.</summary>
public sealed class Perk_DuelBlade() : PerkManager(EPerkType.DuelBlade)
{
    public Picture imgSubSword;
    public int _stack_cur;

    /// <summary>The percent that the stacks add to critical and soul-attack damage.</summary>
    public int atkStatMult;
}

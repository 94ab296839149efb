namespace Quilvane.Game.Growth.Perks;

/// <summary>A second sword that gathers stacks.</summary>
public sealed class Perk_DuelBlade() : PerkManager(EPerkType.DuelBlade)
{
    public Picture imgSubSword;
    public int _stack_cur;

    /// <summary>The percent that the stacks add to critical and soul-attack damage.</summary>
    public int atkStatMult;
    public int slashCutMult;

    public int stack_cur => _stack_cur;

    public void StaticSkillSet()
    {
    }

    public void RefreshSkillInfo()
    {
    }

    public void ActiveRiftBlade()
    {
    }

    public void PlaySlashCutEffect()
    {
    }

    public void PlayAfterSlashCutEffect()
    {
    }

    public void CountPerk5()
    {
    }
}

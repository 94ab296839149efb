namespace Quilvane.Game.Helpers.Skills;

/// <summary>The acrobat throws her hoop.</summary>
public sealed class HelperSkill_Range_6() : StrikeSkill("atk_1")
{
    /// <summary>What each attack skill adds to the rage gauge from grade 5 on.</summary>
    public const int PERK1_EXTRA_CHEARGE = 10;

    public int[] data_active_skill_mult = ByGrade(7, 2);
    public BigInteger skill_dmg;

    public override void Refresh_Global_Skill() => gm.st_crit_mult.Refresh();

    public override void Refresh_Grade_10_Skill()
    {
        gm.Count_Critical_Damage_Atk();
        gm.Count_Critical_Damage_Dash();
    }

    public override void Refresh_active_Info() => Describe(active_skill_info, data_active_skill_mult[helper.grade]);

    protected override void Hit()
    {
        skill_dmg = helper.helper_crit_dmg * data_active_skill_mult[helper.grade];
        gm.Draw_Damage(skill_dmg, true, gm.clr_helper);
    }
}

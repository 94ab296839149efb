/*
 * Gives the attack potion's effect without using the battle test that strikes have, then finishes
 * with an attack motion.
 */
namespace Quilvane.Game.Helpers.Skills;

/// <summary>The alchemist pours an attack potion for nothing.</summary>
public sealed class HelperSkill_Range_4 : HelperSkill
{
    private const int TimeStop = 3;

    public override void Refresh_Grade_5_Skill() => gm.skill_mgr.skill[TimeStop].Count_CoolTime();

    public override void Refresh_Grade_10_Skill() => gm.Count_Attack_Power();

    public override void Refresh_active_Info() => Describe(active_skill_info);

    protected override void Cast()
    {
        var potion = gm.buff_pwup;
        // A running potion is refilled, not extended: 5 seconds left of 30 become 30, not 35.
        if (potion.is_on)
            potion.time_left = potion.time_origin;
        else
            potion.Active();
        Finish("atk_0");
    }
}

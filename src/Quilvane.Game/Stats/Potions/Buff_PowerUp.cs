/*
 * Shows a particle effect and has the attack power recounted when the potion goes on or off.
 * Active starts a fresh full run even if one is under way, since Drink does not check is_on.
 */
using Quilvane.Game.Stats.ActiveEffects;

namespace Quilvane.Game.Stats.Potions;

/// <summary>Multiplies the attack power. A restart ends it.</summary>
public sealed class Buff_PowerUp() : Buff("potion_atk_ea", Resourse_Type.potion, EInstantStatType.potion_atk, price: 20)
{
    private const float time_origin_origin = 15;
    private const int Alchemist = 4;

    public Node eff_powerup = null!;

    protected override string Word => gm.lm.orge_potion;

    /// <summary>Starts the potion without spending a bottle.</summary>
    public void Active() => Drink();

    public void Count_Active_Time()
    {
        var alchemist = gm.range_helper_mgr.helper[Alchemist];
        // With a skill value of 40 the duration is 15 + 15 * 0.4 = 21 seconds before validation;
        // at grade 0 it is 15.
        float bonus = alchemist.grade >= 1 ? alchemist.data_global_skill[alchemist.grade] * 0.01f : 0;
        time_left = time_origin = Validated(StatType.Field_Ogre_Potion_Time, time_origin_origin + time_origin_origin * bonus);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LoadStock();
    }

    protected override void Refill() => Count_Active_Time();

    protected override void SwitchEffect(bool on)
    {
        eff_powerup.Shown = on;
        gm.Count_Attack_Power();
    }

    /// <summary>
    /// A pause hides the particles but does not recount the attack power.
    /// </summary>
    protected override void OnPauseChanged() => eff_powerup.Shown = !pause;
}

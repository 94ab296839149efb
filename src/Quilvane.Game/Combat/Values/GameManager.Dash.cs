/*
 * Works out the dash's speed and damage. Each is an origin plus bonuses that are shares of one
 * fixed base, so here the order of the terms does not change the sum. Count_Dash_Attack_Power
 * reads Attack_power, which must be up to date before the call.
 */
using Quilvane.Game.Helpers.Skills;

namespace Quilvane.Game.Shell.Hub;

public partial class GameManager
{
    public void Count_Dash_Speed()
    {
        player.add_time_speed = 0;
        dash_speed_origin = 45;

        // A dish of 20 adds 9 to the 45, and a data_dash_speed of 50 adds 22.5, which makes 76.5.
        float bonus = DishPercent(Dish.DashSpeed) * 0.01f * dash_speed_origin;
        if (melee_helper_mgr is { current_helper_num: 3, current_helper: { grade: >= 5, skill: HelperSkill_Melee_3 thief } })
            bonus += thief.data_dash_speed * 0.01f * dash_speed_origin;

        player.dash_speed = bonus + dash_speed_origin;
        info.info_dash_speed.Text = $"{player.dash_speed:N1}";
    }

    public void Count_Dash_Attack_Power()
    {
        dash_attack_power_origin = Attack_power / 2;

        var extra = Share(Attack_power, Hundredths, sam.dash_atk);
        if (pm.stat_dash_atk > 0)
            extra += Share(Attack_power, Hundredths, (int)pm.stat_dash_atk);
        extra += Share(Attack_power, Hundredths, GlobalPercent<int>(GlobalBonus.DashAttack));
        extra += Share(Attack_power, Hundredths, Math.Max(0, Validater.GetValidatedResult(StatType.Field_Dash_Atk, 0)));

        dash_attack_power = dash_attack_power_origin + extra;
        info.info_dash_atk.Text = Attack_power.IsZero ? "0%" : $"{dash_attack_power * 100 / Attack_power + 1}%";

        // First_Counter sets this flag as its last step, so critical damage is not recounted from
        // here before then.
        if (first_count)
            Count_Critical_Damage_Dash();
    }
}

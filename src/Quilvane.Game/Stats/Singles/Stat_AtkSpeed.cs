using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Stats.Singles;

/// <summary>Shortens the time between two auto attacks.</summary>
public sealed class Stat_AtkSpeed : StatManager
{
    public float increase_amount = 0.5f;

    public override void Refresh()
    {
        gm.atk_speed_lv = lv;
        gm.atk_speed = 10.2f - increase_amount * lv;

        var thief = gm.melee_helper_mgr.helper[3];
        if (thief.grade > 0)
            gm.atk_speed *= 1 - 0.005f * thief.global_skill;
    }

    protected override void OnCreate() => Refresh();
}

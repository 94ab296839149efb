/*
 * Works out the auto attack interval from the level and a helper's skill and hands it to gm; a
 * purchase goes through TryBuy at 120 rubies, whatever the level.
 */
namespace Quilvane.Game.Stats.Singles;

/// <summary>Shortens the time between two auto attacks.</summary>
public sealed class Stat_AtkSpeed() : RubyStat(
    "stat_atk_speed_lv", 20, "player_stat_atk_speed", Texts.MainSlaveTrainingName.AtkSpeed, Texts.MainSlaveTrainingInfo.AtkSpeed)
{
    /// <summary>Seconds a level.</summary>
    public readonly float increase_amount = 0.5f;

    public override void Refresh()
    {
        gm.atk_speed_lv = lv;
        // Level 0 gives 10.2 seconds and level 20 gives 0.2; a helper skill of 40 then takes off a
        // fifth.
        gm.atk_speed = 10.2f - increase_amount * lv;
        if (gm.melee_helper_mgr.helper[3] is { grade: >= 1 } thief)
            gm.atk_speed *= 1 - 0.005f * thief.global_skill;
        DrawRow($"{gm.atk_speed:N2}{item_info}", $"{lvup_cost}");
    }

    public override void LvUp() => TryBuy();

    protected override void OnCreate()
    {
        lvup_cost = 120;
        Load(0);
    }

    protected override void OnFirstFrame() => Refresh();
}

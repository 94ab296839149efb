/*
 * Turns a boss into a mimic by a random draw and pays a special reward for it.
 * Count_Event_Mob_Appear counts and saves each appearance up to a limit, which then holds until
 * Reset_Event_Mob_Appear_Count. Get_Reward pays only while the current monster is a mimic, in
 * stage points or in rp.
 */
namespace Quilvane.Game.LiveOps.Events.Past;

/// <summary>The mimic, which could stand in for the boss of a cleared stage. Nothing summons it any more.</summary>
public sealed class EventMonsterManager : KestamBehaviour
{
    private const int StagePoints = 300;
    private const int MimicsPerRebirth = 3;

    public readonly string event_mob_appear_count_savename = "event_mob_appear_count";
    public int event_mob_appear_count_max = 10;
    public int event_mob_appear_count;

    /// <summary>The highest draw from 0 to 99 that passes, so 0 is one chance in a hundred.</summary>
    public int event_mob_appear_chance;

    public BigInteger current_reward_rp;
    public int current_reward_sp;

    public void Count_Event_Mob_Appear()
    {
        var stage = gm.sm;
        if (event_mob_appear_count >= event_mob_appear_count_max || stage.monster_lv >= stage.highest_lv || !stage.mob.is_boss)
            return;
        // A chance of 4 lets the draws 0 to 4 through, which is 5 in 100.
        if (Rng.Range(0, 100) > event_mob_appear_chance)
            return;

        Prefs.SetInt(event_mob_appear_count_savename, ++event_mob_appear_count);
        stage.ApplyKind(mob_list.mimic_rp);
        stage.mob.img.Scale = new Vec2(4, 4);
        stage.mob.txt_name.Text = stage.mob.mob_name;
    }

    public void Get_Reward()
    {
        if (gm.sm.mob.kind != mob_list.mimic_rp)
            return;

        // Draws 0 or 1, so the two rewards are equally likely.
        if (Rng.Range(0, 2) == 1)
        {
            gm.stage_point_mgr.stage_point += current_reward_sp = StagePoints;
            gm.Effect_Get_Item("stage_point");
            return;
        }

        var rows = gm.ep.data_rp;
        // Levels past the table use its last row, and a third of that row's rp_acc is passed on.
        // This call must come first, as the next line takes gm.result_rp.
        gm.Count_Rp_Reward(rows[Math.Min(gm.sm.highest_lv, rows.Count - 1)].rp_acc.Value / MimicsPerRebirth);
        gm.rm.rp += current_reward_rp = gm.result_rp;
        gm.Effect_Get_Item("rp");
    }

    public void Reset_Event_Mob_Appear_Count() => Prefs.SetInt(event_mob_appear_count_savename, event_mob_appear_count = 0);

    protected override void OnCreate() => event_mob_appear_count = gm.Load_Int_v3(event_mob_appear_count_savename, 0);
}

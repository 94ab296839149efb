/*
 * Decides on a rebirth from clocks kept between calls, so Act has to be called regularly with a
 * played time that does not run backwards. Time on the stage restarts whenever the stage changes.
 */
namespace Quilvane.Tools.Simulation.Habits;

/// <summary>Is reborn when bosses have held it up for long enough, and has more patience while the run has not passed the last one.</summary>
public sealed class RebirthHabit : Habit
{
    private static readonly TimeSpan PatienceOnOneStage = TimeSpan.FromSeconds(75);
    private static readonly TimeSpan PatienceInOneRun = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan PatienceWithoutGain = TimeSpan.FromMinutes(5);

    private int stage;
    private int lastRebirthStage;
    private TimeSpan lastLook;
    private TimeSpan onStage;
    /// <summary>
    /// Adds up over all stages of a run, but only while a boss holds it up past the last rebirth's
    /// stage.
    /// </summary>
    private TimeSpan trained;

    public override void Act(GameManager hub, TimeSpan played)
    {
        var passed = played - lastLook;
        (stage, onStage, lastLook) = (hub.sm.monster_lv, hub.sm.monster_lv == stage ? onStage + passed : TimeSpan.Zero, played);
        if (stage < hub.rebirth_mgr.rebirth_min_lv || !hub.sm.spawn_loop)
            return;

        bool hasGained = stage > lastRebirthStage;
        if (hasGained)
            trained += passed;
        // With a gain, 75 seconds on one stage or 3 minutes in all is enough. Without one, only 5
        // minutes on the same stage counts.
        if (hasGained ? onStage < PatienceOnOneStage && trained < PatienceInOneRun : onStage < PatienceWithoutGain)
            return;

        hub.rebirth_mgr.Open_Normal_Rebirth();
        (lastRebirthStage, onStage, trained) = (stage, TimeSpan.Zero, TimeSpan.Zero);
    }
}

namespace Quilvane.Tools.Simulation.Habits;

/// <summary>Is reborn when one stage holds it up, and has more patience while the run has not passed the last one.</summary>
public sealed class RebirthHabit : Habit
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(75);
    private static readonly TimeSpan PatienceWithoutGain = TimeSpan.FromMinutes(5);

    private int stage;
    private TimeSpan onStageSince;
    private int lastRebirthStage;

    public override void Act(GameManager hub, TimeSpan played)
    {
        if (hub.sm.monster_lv != stage)
            (stage, onStageSince) = (hub.sm.monster_lv, played);
        if (stage < hub.rebirth_mgr.rebirth_min_lv || played - onStageSince < (stage > lastRebirthStage ? Patience : PatienceWithoutGain))
            return;

        hub.rebirth_mgr.Open_Normal_Rebirth();
        (lastRebirthStage, onStageSince) = (stage, played);
    }
}

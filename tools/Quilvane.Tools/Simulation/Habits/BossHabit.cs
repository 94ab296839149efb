namespace Quilvane.Tools.Simulation.Habits;

/// <summary>Trains for a while after a boss has fled, and calls it again.</summary>
public sealed class BossHabit : Habit
{
    private static readonly TimeSpan Training = TimeSpan.FromSeconds(20);

    private TimeSpan trainingSince;

    public override void Act(GameManager hub, TimeSpan played)
    {
        if (!hub.sm.spawn_loop)
            trainingSince = played;
        else if (played - trainingSince >= Training && hub.player.isOnBattle)
            hub.sm.Make_Boss();
    }
}

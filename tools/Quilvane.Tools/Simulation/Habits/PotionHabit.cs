namespace Quilvane.Tools.Simulation.Habits;

/// <summary>Buys no potions, and drinks those that it is given when a boss holds it up at its record.</summary>
public sealed class PotionHabit : Habit
{
    public override void Act(GameManager hub, TimeSpan played)
    {
        if (hub.sm.monster_lv < hub.sm.highest_lv || !hub.sm.spawn_loop)
            return;

        hub.buff_pwup.Use();
        hub.buff_atkspeed.Use();
        hub.buff_tm100.Use();
    }
}

namespace Quilvane.Tools.Simulation.Habits;

/// <summary>Taps the field, and never holds.</summary>
public sealed class TappingHabit : Habit
{
    public override void Act(GameManager hub, TimeSpan played)
    {
        hub.am.OnPointerDown();
        hub.am.OnPointerUp();
    }
}

/*
 * Collects the flying ruby at any tap that finds its object shown.
 */
namespace Quilvane.Tools.Simulation.Habits;

/// <summary>Catches every flying ruby.</summary>
public sealed class FlyingRubyHabit : Habit
{
    public override void Act(GameManager hub, TimeSpan played)
    {
        if (hub.rubyfly.obj_rubyfly.Shown)
            hub.rubyfly.Get_Fly();
    }
}

namespace Quilvane.Tools.Simulation.Habits;

/// <summary>Picks the matching figure whenever the watchman asks.</summary>
public sealed class HumanCheckHabit : Habit
{
    public override void Act(GameManager hub, TimeSpan played)
    {
        if (!hub.bc.win_bot_checker.Shown)
            return;

        hub.bc.OnClickSelection(hub.bc.AnswerNumber);
        hub.bc.OnClickOK();
    }
}

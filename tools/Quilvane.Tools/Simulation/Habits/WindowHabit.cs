using Quilvane.Game.Shell.Ui.BackKey;

namespace Quilvane.Tools.Simulation.Habits;

/// <summary>Closes every story, reward and question unread, with the back key.</summary>
public sealed class WindowHabit : Habit
{
    public override void Act(GameManager hub, TimeSpan played)
    {
        if (EscapeKeyHandler.instance is { isOn: true } backKey && backKey.CurrentStack() > 0)
            backKey.OnBackButtonPress();
    }
}

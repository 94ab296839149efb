using Quilvane.Game.Shell.Ui.BackKey;

namespace Quilvane.Tools.Simulation.Habits;

/// <summary>Closes every story, reward and question unread, with the back key.</summary>
public sealed class WindowHabit : Habit
{
    public override void Act(GameManager hub, TimeSpan played)
    {
        var backKey = EscapeKeyHandler.instance;
        for (int open = backKey.CurrentStack(); open > 0 && backKey.isOn && backKey.CurrentStack() > 0; open--)
            backKey.OnBackButtonPress();
    }
}

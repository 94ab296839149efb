/*
 * Binds to its control's press and release when created. A press sets touch and starts a routine
 * that runs the action until touch is cleared; a release clears it, runs releaseAction and, if
 * asked, saves to the cloud.
 */
namespace Quilvane.Game.Shell.Ui.Feedback;

/// <summary>Repeats an action twenty times a real second for as long as its control is held.</summary>
public class Button_Over : KestamBehaviour
{
    public Action? action;
    public Action? releaseAction;
    public bool touch;
    public bool cloud_save;

    private Routine? repeating;

    protected override void OnCreate()
    {
        var control = (Control)Node;
        control.Pressed.Bind(Press);
        control.Released.Bind(Release);
    }

    private void Press()
    {
        touch = true;
        // A quick second press could find the old loop still waiting and touch true again, which
        // would leave two loops running.
        repeating?.Stop();
        if (action is not null)
            repeating = Start(Repeat());
    }

    private void Release()
    {
        touch = false;
        releaseAction?.Invoke();
        if (cloud_save)
            gm.cloud.SaveData();
    }

    private IEnumerator<Wait> Repeat()
    {
        while (touch)
        {
            action?.Invoke();
            yield return Wait.Seconds(gm.time_mult * 0.05f);
        }
    }
}

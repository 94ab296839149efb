namespace Quilvane.Game.Shell.Ui.Messages;

/// <summary>Hides its node some seconds of real time after it was shown, or after this timer was enabled.</summary>
public class ObjectTimer(float seconds = 0) : Behaviour
{
    public float off_time = seconds;

    /// <summary>The node is a window that pushed a back-key action, which goes with it.</summary>
    public bool Stacked;

    /// <summary>Sets the period of the next countdown; without a positive one the node stays until it is closed.</summary>
    public void SetPeriod(float seconds)
    {
        if (seconds > 0)
            off_time = seconds;
        Enabled = seconds > 0;
    }

    protected override void OnShown() => Start(Wait.RealSeconds(off_time).Then(Expire));

    protected override void OnHidden() => StopAllRoutines();

    private void Expire()
    {
        if (Stacked)
            EscapeKeyHandler.instance.RemoveLastEscDel();
        Node.Hide();
    }
}

namespace Quilvane.Game.Shell.Ui.BackKey;

/// <summary>One action of the back key.</summary>
public sealed class OnEsc : Signal
{
    public OnEsc(Action? listener = null)
    {
        if (listener is not null)
            Bind(listener);
    }
}

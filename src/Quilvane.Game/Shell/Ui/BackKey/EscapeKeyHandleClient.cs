namespace Quilvane.Game.Shell.Ui.BackKey;

/// <summary>Sits on a button that opens a window: each click also pushes the action that closes it.</summary>
public class EscapeKeyHandleClient(Action? close = null) : Behaviour
{
    public readonly OnEsc OnEscapeButtonClicked = new(close);
    public bool isActvated;

    protected override void OnShown()
    {
        if (isActvated)
            return;

        isActvated = true;
        Node.Get<Button>()!.Clicked.Add(() => EscapeKeyHandler.instance.AddEscDelgate(OnEscapeButtonClicked));
    }
}

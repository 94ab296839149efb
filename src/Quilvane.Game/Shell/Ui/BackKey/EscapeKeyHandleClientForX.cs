namespace Quilvane.Game.Shell.Ui.BackKey;

/// <summary>Sits on a button that closes a window: each click also pops the top action. A <see cref="Window"/> does this by itself.</summary>
public class EscapeKeyHandleClientForX : Behaviour
{
    protected override void OnShown()
    {
        Node.Get<Button>()!.Clicked.Add(static () => EscapeKeyHandler.instance.RemoveLastEscDel());
        Destroy();
    }
}

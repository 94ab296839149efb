namespace Quilvane.Game.Shell.Ui.Feedback;

/// <summary>Lets scene code act when a node is shown or hidden.</summary>
public class OnEnableEventHandler : Behaviour
{
    public Action? OnEnableCallback;
    public Action? OnDisableCallback;

    protected override void OnShown() => OnEnableCallback?.Invoke();

    protected override void OnHidden() => OnDisableCallback?.Invoke();
}

namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>A button that lights up under the pointer, sinks when pressed and clicks. Its children are its look.</summary>
public class LivelyButton : Button
{
    private static readonly Color Disabled = new(0.6f, 0.58f, 0.68f);

    public LivelyButton(Action? action = null)
    {
        Clicked.Bind(() => InterfaceSound.Play("click"));
        if (action is not null)
            Clicked.Bind(action);
    }

    protected override void OnStateChanged()
    {
        Pose.Flash = IsHovered && Interactable && !IsPressed ? 0.1f : 0;
        Pose.Offset = new Vec2(0, IsPressed ? -1.5 : 0);
        Tint = (!Interactable ? Disabled : IsPressed ? new Color(0.88f, 0.88f, 0.9f) : Color.White).WithAlpha(Alpha);
    }
}

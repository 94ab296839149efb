namespace Quilvane.Engine.Widgets;

/// <summary>A clickable rectangle. Its children are its look.</summary>
public class Button : Control
{
    public Button(Action? action = null)
    {
        if (action is not null)
            Clicked.Bind(action);
    }

    public Signal Clicked { get; } = new();

    protected internal override void OnClick() => Clicked.Invoke();
}

namespace Quilvane.Engine.Widgets;

/// <summary>An area that acts from press to release, wherever the pointer wanders in between.</summary>
public class HoldButton : Control
{
    public HoldButton(Action pressed, Action released)
    {
        Pressed.Bind(pressed);
        Released.Bind(released);
    }

    protected internal override bool KeepsDrag => true;
}

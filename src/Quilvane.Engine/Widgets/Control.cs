namespace Quilvane.Engine.Widgets;

/// <summary>A node that answers the pointer. Points are in its own space.</summary>
public abstract class Control : Node
{
    protected Control() => BlocksInput = true;

    /// <summary>Switched off, it still swallows the pointer but does nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (!value)
                EndPress();
            OnStateChanged();
        }
    } = true;

    public Signal Pressed { get; } = new();

    /// <summary>Follows every press: on letting go, and also when a scroll takes over or the control is hidden.</summary>
    public Signal Released { get; } = new();

    public bool IsPressed { get; private set; }
    public bool IsHovered { get; private set; }

    /// <summary>Dragging from here does not scroll the view around it.</summary>
    protected internal virtual bool KeepsDrag => false;

    internal void SetHovered(bool hovered)
    {
        IsHovered = hovered;
        OnStateChanged();
    }

    internal void BeginPress()
    {
        IsPressed = true;
        OnStateChanged();
        Pressed.Invoke();
    }

    internal void EndPress()
    {
        if (!IsPressed)
            return;

        IsPressed = false;
        OnStateChanged();
        if (!IsDestroyed)
            Released.Invoke();
    }

    protected override void OnHidden()
    {
        IsHovered = false;
        EndPress();
        OnStateChanged();
    }

    /// <summary>Hover, press or <see cref="Interactable"/> has changed: the place to change the look.</summary>
    protected virtual void OnStateChanged()
    {
    }

    /// <summary>The pointer went down here, or has moved since while held.</summary>
    protected internal virtual void OnHeldAt(Vec2 point)
    {
    }

    /// <summary>The pointer went down here and came up here.</summary>
    protected internal virtual void OnClick()
    {
    }
}

namespace Quilvane.Engine.Widgets;

public class Toggle : Control
{
    private bool isOn;

    /// <summary>Raised only by a change, whether by a click or from code.</summary>
    public Signal Changed { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            SetSilently(value);
            Changed.Invoke();
        }
    }

    public void SetSilently(bool on)
    {
        isOn = on;
        OnStateChanged();
    }

    protected internal override void OnClick() => IsOn = !IsOn;
}

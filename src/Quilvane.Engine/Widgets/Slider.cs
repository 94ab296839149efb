namespace Quilvane.Engine.Widgets;

/// <summary>A value from 0 to 1 along the width. The handle's travel stops half a height short of each end.</summary>
public class Slider : Control
{
    /// <summary>Raised only by a change, whether by the pointer or from code.</summary>
    public Signal Changed { get; } = new();

    public float Value
    {
        get;
        set
        {
            value = value > 0 ? Math.Min(value, 1) : 0;
            if (field == value)
                return;

            field = value;
            Changed.Invoke();
        }
    }

    public Image? Fill { get; set; }
    public Node? Handle { get; set; }

    protected internal override bool KeepsDrag => true;

    private double Travel => Math.Max(1, Width - Height);

    protected internal override void OnHeldAt(Vec2 point) => Value = (float)(point.X / Travel + 0.5);

    protected internal override void ArrangeChildren()
    {
        base.ArrangeChildren();
        double x = (Value - 0.5) * Travel;
        Handle?.Position = new Vec2(x, 0);
        Fill?.FillAmount = (float)(x / Math.Max(1, Width) + 0.5);
    }
}

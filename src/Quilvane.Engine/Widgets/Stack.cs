namespace Quilvane.Engine.Widgets;

/// <summary>Lays its shown children out in turn. A pinned child stays out of the flow and lies over it.</summary>
public abstract class Stack : Node
{
    public double Gap { get; set; }

    /// <summary>Kept free at the sides (x), and at the top and bottom (y).</summary>
    public Vec2 Padding { get; set; }

    /// <summary>Where the children lie when they leave room and none grows: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public double Justify { get; set; }

    /// <summary>Children are stretched across the flow. Otherwise only those without a size of their own are.</summary>
    public bool Stretch { get; set; }

    /// <summary>The length along the flow follows the children.</summary>
    public bool FitsContent { get; set; }

    protected Vec2 Inner => Size - Padding * 2;

    private protected List<Node> Flow { get; } = [];

    private protected void GatherFlow()
    {
        Flow.Clear();
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is { Shown: true, Pins.IsSet: false } child)
                Flow.Add(child);
        }
    }

    private protected void PlacePinned()
    {
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is { Shown: true, Pins.IsSet: true } child)
                child.Pins.Place(child, Size);
        }
    }
}

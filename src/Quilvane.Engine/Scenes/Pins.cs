namespace Quilvane.Engine.Scenes;

/// <summary>Distances to a parent's edges. One pin on an axis places a node; two also stretch it.</summary>
public readonly record struct Pins(float? Left, float? Top, float? Right, float? Bottom)
{
    internal bool IsSet => Left.HasValue || Top.HasValue || Right.HasValue || Bottom.HasValue;

    internal void Place(Node node, Vec2 parentSize)
    {
        // Most nodes have no pins, and are placed each frame.
        if (Left is null && Top is null && Right is null && Bottom is null)
        {
            node.FitToContent();
            return;
        }

        if (Left + Right is { } across)
            node.Width = Math.Max(0, parentSize.X - across);
        node.FitToContent();
        if (Top + Bottom is { } down)
            node.Height = Math.Max(0, parentSize.Y - down);

        var reach = (parentSize - node.Size) / 2;
        node.Position = new Vec2(Left - reach.X ?? reach.X - Right ?? node.Position.X, reach.Y - Top ?? Bottom - reach.Y ?? node.Position.Y);
    }
}

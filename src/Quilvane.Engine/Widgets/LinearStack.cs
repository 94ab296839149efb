/*
 * Places children one after another along one axis, with Along, Across and Compose hiding which
 * axis that is. MeasureFixed gathers Flow, sizes the children that do not grow and adds up their
 * length. FitToContent turns that length into the stack's own size, while ArrangeChildren shares
 * what is left among growing children.
 */
namespace Quilvane.Engine.Widgets;

/// <summary>What rows and columns share: one is the other turned on its side.</summary>
public abstract class LinearStack : Stack
{
    private readonly bool horizontal;
    /// <summary>
    /// Children once seen with no size across. They must be remembered, because after the first
    /// pass their size is no longer 0, yet they should go on following the stack.
    /// </summary>
    private HashSet<Node>? sizeless;

    private protected LinearStack(bool horizontal, double gap) => (this.horizontal, Gap) = (horizontal, gap);

    protected internal override void FitToContent()
    {
        if (!FitsContent)
            return;

        double length = MeasureFixed(out _) + 2 * Along(Padding);
        Size = Compose(length, Across(Size));
    }

    protected internal override void ArrangeChildren()
    {
        double free = Along(Inner) - MeasureFixed(out float shares);
        // Growing children use up the free length, so Justify matters only when there are none.
        double cursor = -Along(Inner) / 2 + (shares > 0 ? 0 : free * Justify);
        foreach (var child in Flow)
        {
            if (child.Grow > 0)
            {
                // With 90 free and Grow values of 1 and 2, the children get 30 and 60.
                child.Size = Compose(Math.Max(0, free) * child.Grow / shares, Across(child.Size));
                if (horizontal)
                    child.FitToContent();
            }

            double middle = cursor + Along(child.Size) / 2;
            // Y points up, so a column negates the distance to run downwards.
            child.Position = Compose(horizontal ? middle : -middle, 0);
            cursor += Along(child.Size) + Gap;
        }

        PlacePinned();
    }

    private double MeasureFixed(out float shares)
    {
        GatherFlow();
        double length = Gap * Math.Max(0, Flow.Count - 1);
        shares = 0;
        foreach (var child in Flow)
        {
            if (Across(child.Size) == 0)
                (sizeless ??= []).Add(child);
            // This comes before FitToContent, since a child's height may depend on its width, as
            // with wrapped text.
            if (Stretch || sizeless?.Contains(child) == true)
                child.Size = Compose(Along(child.Size), Across(Inner));

            shares += child.Grow;
            if (child.Grow > 0)
                continue;

            child.FitToContent();
            length += Along(child.Size);
        }

        // More entries than children means some have left, so the set cannot grow without end.
        if (sizeless?.Count > Children.Count)
            sizeless.RemoveWhere(child => child.Parent != this);
        return length;
    }

    private double Along(Vec2 size) => horizontal ? size.X : size.Y;

    private double Across(Vec2 size) => horizontal ? size.Y : size.X;

    private Vec2 Compose(double along, double across) => horizontal ? new Vec2(along, across) : new Vec2(across, along);
}

/// <summary>From left to right.</summary>
public class Row(double gap = 6) : LinearStack(horizontal: true, gap);

/// <summary>From top to bottom.</summary>
public class Column(double gap = 6) : LinearStack(horizontal: false, gap);

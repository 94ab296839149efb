namespace Quilvane.Engine.Widgets;

/// <summary>Shows a part of a taller node. It takes the wheel and drags, and only what is in view is drawn.</summary>
public class ScrollView : Node
{
    private double offset;

    public ScrollView(Node content)
    {
        Content = content;
        BlocksInput = ClipsChildren = true;
        base.Insert(0, content);
    }

    /// <summary>As wide as the view, less the bar's gutter. Its height is its own.</summary>
    public Node Content { get; }

    /// <summary>A child that is sized and moved as the scroll bar's thumb.</summary>
    public Node? Thumb { get; set; }

    /// <summary>The width kept free on the right for the bar.</summary>
    public double Gutter { get; set; }

    /// <summary>With one, the view is as tall as its content up to this height.</summary>
    public double? MostHeight { get; set; }

    /// <summary>How far the content is scrolled from its top.</summary>
    public double Offset
    {
        get => Math.Min(offset, MaxOffset);
        set => offset = Math.Max(0, value);
    }

    public double MaxOffset => Math.Max(0, Content.Height - Height);

    /// <summary>Scrolls so that a node of the content is in the middle of the view, as far as the ends allow.</summary>
    public void Reveal(Node node)
    {
        Scene?.Canvas.ArrangeAll();
        Offset -= WorldTransform.Unapply(node.WorldPosition).Y;
        ArrangeChildren();
    }

    /// <param name="start">Where the drag began. On the bar it moves the thumb, elsewhere the content.</param>
    internal void Drag(Vec2 start, double rise)
    {
        bool onBar = start.X > Width / 2 - Gutter;
        Offset += onBar ? -rise * Content.Height / Height : rise;
    }

    protected internal override void FitToContent()
    {
        if (MostHeight is not { } most)
            return;

        Content.Width = Width - Gutter;
        Content.FitToContent();
        Height = Math.Min(most, Content.Height);
    }

    protected internal override void ArrangeChildren()
    {
        Content.Width = Width - Gutter;
        base.ArrangeChildren();
        Content.Position = new Vec2(-Gutter / 2, (Height - Content.Height) / 2 + Offset);
        if (Thumb is null)
            return;

        Thumb.Alpha = MaxOffset > 0 ? 1 : 0;
        Thumb.Height = MaxOffset > 0 ? Math.Max(20, Height * Height / Content.Height) : Height;
        Thumb.Position = new Vec2((Width - Thumb.Width) / 2, (Height - Thumb.Height) * (0.5 - Offset / Math.Max(1, MaxOffset)));
    }
}

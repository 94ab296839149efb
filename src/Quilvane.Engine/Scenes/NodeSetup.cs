namespace Quilvane.Engine.Scenes;

/// <summary>Lets scene code describe a node in one expression.</summary>
public static class NodeSetup
{
    public static T At<T>(this T node, double x, double y) where T : Node => node.With(n => n.Position = new Vec2(x, y));

    public static T Sized<T>(this T node, double width, double height) where T : Node => node.With(n => n.Size = new Vec2(width, height));

    public static T Wide<T>(this T node, double width) where T : Node => node.With(n => (n.Width, n.Grow) = (width, 0));

    public static T High<T>(this T node, double height) where T : Node => node.With(n => n.Height = height);

    public static T Scaled<T>(this T node, double scale) where T : Node => node.With(n => n.Scale = new Vec2(scale, scale));

    public static T Named<T>(this T node, string name) where T : Node => node.With(n => n.Name = name);

    public static T Hidden<T>(this T node) where T : Node => node.With(n => n.Hide());

    public static T Growing<T>(this T node, float share = 1) where T : Node => node.With(n => n.Grow = share);

    public static T Ordered<T>(this T node, int sortingOrder) where T : Node => node.With(n => n.SortingOrder = sortingOrder);

    public static T Pinned<T>(this T node, float? left = null, float? top = null, float? right = null, float? bottom = null)
        where T : Node => node.With(n => n.Pins = new Pins(left, top, right, bottom));

    /// <summary>Stretches the node over its parent.</summary>
    public static T Filling<T>(this T node, float inset = 0) where T : Node => node.Pinned(inset, inset, inset, inset);

    /// <summary>Makes a row or column as long as what it holds, with this much room at the sides and at the top and bottom.</summary>
    public static T Fitting<T>(this T stack, double sides = 0, double ends = 0) where T : Widgets.Stack =>
        stack.With(s => (s.FitsContent, s.Padding) = (true, new Vec2(sides, ends)));

    public static T Holding<T>(this T node, params IEnumerable<Node> children) where T : Node => node.With(n => n.Add(children));

    public static T With<T>(this T node, Behaviour behaviour) where T : Node => node.With(n => n.Add(behaviour));

    public static T With<T>(this T node, Action<T> setUp) where T : Node
    {
        setUp(node);
        return node;
    }

    /// <summary>Hands a node or behaviour to the manager's field that refers to it.</summary>
    public static T Into<T>(this T subject, out T field) where T : class => field = subject;

    /// <summary>As <see cref="Into"/>, for a field that only needs a plain node.</summary>
    public static T IntoNode<T>(this T node, out Node field) where T : Node
    {
        field = node;
        return node;
    }
}

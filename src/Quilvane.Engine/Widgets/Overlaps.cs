namespace Quilvane.Engine.Widgets;

/// <summary>A fault of layout: <see cref="Node"/> is covered by, or runs into, <see cref="Other"/>.</summary>
public sealed record Overlap(Node Node, Node Other);

/// <summary>
/// Finds on the open scenes, as they were last laid out, the controls that something else keeps from being clicked and the texts that
/// run into another text or over a control's edge.
/// <para>
/// What a player would call a fault, and so what counts:
/// <list type="bullet">
/// <item>A control is covered when a node drawn over it takes the pointer on a part of it that can be seen: that part cannot be clicked.
/// Not counted: a control that a window, panel or cover hides whole (a dimmed screen behind a question is blocked on purpose); a part
/// outside a scroll view or another clipping parent, which is neither seen nor clicked; and a control that lies wholly on a larger one,
/// such as a button on the field, which is a target of its own.</item>
/// <item>Two texts overlap when their letters share a part of the screen where neither is under something that takes the pointer,
/// and a text runs over a control's edge when its letters cross that edge where both are seen. A text wholly on a control is its label.</item>
/// <item>Only what is drawn counts: a hidden node, and one faded out to nothing, are left out as the places of a fault, though an
/// invisible node still covers what it takes the pointer from.</item>
/// </list>
/// </para>
/// </summary>
public static class Overlaps
{
    // Touching edges, and the spare room of a line of text above its letters, are not an overlap.
    private const double Tolerance = 1.5;
    private const float Faded = 0.02f;
    private const float Opaque = 0.3f;
    private const int MostSamples = 16;

    /// <summary>The covered controls, each with what covers most of it, and the texts that overlap, each pair once.</summary>
    public static (List<Overlap> CoveredControls, List<Overlap> OverlappingTexts) Find(Runtime runtime)
    {
        runtime.MakeCurrent();
        var items = Collect(runtime);
        var blockers = items.Where(item => item.Blocks).ToList();
        var surfaces = items.Where(item => item.Hides).ToList();
        var controls = items.Where(item => item is { Node: Control, Seen: true }).ToList();
        var covered = new List<Overlap>();
        foreach (var control in controls)
        {
            if (CoverOf(control, blockers) is { } cover)
                covered.Add(new Overlap(control.Node, cover));
        }

        var texts = items.Where(item => item is { Node: Label, Seen: true, Ink: not null }).ToList();
        var overlapping = new List<Overlap>();
        for (int i = 0; i < texts.Count; i++)
        {
            for (int j = i + 1; j < texts.Count; j++)
            {
                if (TextsMeet(texts[i], texts[j], surfaces))
                    overlapping.Add(new Overlap(texts[i].Node, texts[j].Node));
            }

            foreach (var control in controls)
            {
                if (RunsOverEdge(texts[i], control, surfaces))
                    overlapping.Add(new Overlap(texts[i].Node, control.Node));
            }
        }

        return (covered, overlapping);
    }

    private static Node? CoverOf(Item control, List<Item> blockers)
    {
        var area = control.Visible;
        if (area.IsEmpty)
            return null;

        var above = blockers.Where(blocker => blocker.Order > control.Order && !blocker.Node.IsWithin(control.Node) && blocker.Reach.Meets(area)).ToList();
        if (above.Count == 0)
            return null;

        var counts = new Dictionary<Item, int>();
        bool open = false;
        foreach (var point in area.Samples())
        {
            var top = above.LastOrDefault(blocker => blocker.Reach.Contains(point));
            if (top is null)
                open = true;
            else if (!control.Rect.Holds(top.Reach))
                counts[top] = counts.GetValueOrDefault(top) + 1;
        }

        // Taken whole, it is under a window, a panel, a cover or a modal dialog: out of play by design.
        return counts.Count == 0 || !open ? null : counts.MaxBy(count => count.Value).Key.Node;
    }

    private static bool TextsMeet(Item first, Item second, List<Item> surfaces)
    {
        if (first.Node.IsWithin(second.Node) || second.Node.IsWithin(first.Node))
            return false;

        var shared = first.VisibleInk.Intersect(second.VisibleInk);
        return shared.IsSignificant && shared.Samples(3).Any(point => !IsUnder(first, point, surfaces, except: null) && !IsUnder(second, point, surfaces, except: null));
    }

    private static bool RunsOverEdge(Item text, Item control, List<Item> surfaces)
    {
        var ink = text.VisibleInk;
        var shared = ink.Intersect(control.Visible);
        if (!shared.IsSignificant || control.Rect.Holds(ink))
            return false;

        // A text on a plate of its own, such as a badge on a key's rim, is read against the plate: only the plate crosses the edge.
        if (surfaces.Any(plate => plate.Order > control.Order && plate.Order < text.Order && text.Node.IsWithin(plate.Node) && plate.Reach.Holds(ink)))
            return false;

        return shared.Samples(3).Any(point => !IsUnder(text, point, surfaces, except: control.Node) && !IsUnder(control, point, surfaces, except: null));
    }

    /// <summary>Whether a surface drawn after the item hides it at the point, apart from what lies within <paramref name="except"/>.</summary>
    private static bool IsUnder(Item item, Vec2 point, List<Item> surfaces, Node? except) => surfaces.Any(surface =>
        surface.Order > item.Order
        && surface.Reach.Contains(point)
        && !surface.Node.IsWithin(item.Node)
        && (except is null || !surface.Node.IsWithin(except)));

    private static bool IsWithin(this Node node, Node ancestor)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at == ancestor)
                return true;
        }

        return false;
    }

    /// <summary>What is drawn, in the order of drawing: the texts of the world, then every interface as the pointer sees it.</summary>
    private static List<Item> Collect(Runtime runtime)
    {
        var items = new List<Item>();
        var screen = Area.Around(new Vec2(Scene.CanvasWidth, Scene.CanvasHeight), Affine.Identity);
        if (runtime.Scenes.Active is { Camera.CullingMask: not 0 } active)
        {
            var world = new List<(Item Item, int Sorting)>();
            CollectWorld(active.World, active.Camera.View, 1, 0, world, screen);
            items.AddRange(world.OrderBy(entry => entry.Sorting).Select(entry => entry.Item));
        }

        foreach (var scene in runtime.Scenes.Open)
            CollectInterface(scene.Canvas, Affine.Identity, 1, screen, items);
        for (int i = 0; i < items.Count; i++)
            items[i].Order = i;
        return items;
    }

    private static void CollectWorld(Node node, Affine parent, float alpha, int sorting, List<(Item, int)> into, Area screen)
    {
        alpha *= node.Alpha * node.Pose.Alpha;
        if (!node.Shown || alpha <= 0)
            return;

        var toCanvas = parent * node.LocalTransform;
        sorting = node.SortingOrder ?? sorting;
        if (node is Label)
            into.Add((new Item(node, toCanvas, alpha, screen), sorting));
        node.ArrangeChildren();
        foreach (var child in node.Children)
            CollectWorld(child, toCanvas, alpha, sorting, into, screen);
    }

    private static void CollectInterface(Node node, Affine parent, float alpha, Area clip, List<Item> into)
    {
        if (!node.Shown)
            return;

        var toCanvas = parent * node.LocalTransform;
        var item = new Item(node, toCanvas, alpha * node.Alpha * node.Pose.Alpha, clip);
        into.Add(item);
        node.ArrangeChildren();
        var inner = node.ClipsChildren ? clip.Intersect(item.Rect) : clip;
        foreach (var child in node.Children)
            CollectInterface(child, toCanvas, item.Alpha, inner, into);
    }

    private sealed class Item(Node node, Affine toCanvas, float alpha, Area clip)
    {
        public Node Node { get; } = node;
        public float Alpha { get; } = alpha;
        public int Order { get; set; }
        public Area Rect { get; } = Area.Around(node.Size, toCanvas);

        /// <summary>Where the pointer finds it.</summary>
        public Area Reach => Rect.Intersect(clip);

        public Area Visible => Reach;
        public bool Seen => Alpha > Faded && !Visible.IsEmpty;
        public bool Blocks => Node.BlocksInput && !Reach.IsEmpty;

        /// <summary>Hides what lies under it, as a window's frame, a key or a dimming cover does.</summary>
        public bool Hides => Node.IsOpaque && Alpha >= Opaque && !Reach.IsEmpty;

        public Area? Ink { get; } = node is Label { Ink: var (centre, size) } ? Area.Around(size, toCanvas * Affine.Of(centre, 0, Vec2.One)) : null;
        public Area VisibleInk => Ink?.Intersect(clip) ?? default;
    }

    /// <summary>A rectangle of the canvas, y up.</summary>
    private readonly record struct Area(double Left, double Bottom, double Right, double Top)
    {
        public bool IsEmpty => Right <= Left || Top <= Bottom;
        public bool IsSignificant => Right - Left > Tolerance && Top - Bottom > Tolerance;

        /// <summary>The bounds of a node's rectangle, centred on its origin, once transformed.</summary>
        public static Area Around(Vec2 size, Affine transform)
        {
            Vec2[] corners = [new(-size.X / 2, -size.Y / 2), new(size.X / 2, -size.Y / 2), new(-size.X / 2, size.Y / 2), new(size.X / 2, size.Y / 2)];
            var points = corners.Select(transform.Apply).ToList();
            return new(points.Min(p => p.X), points.Min(p => p.Y), points.Max(p => p.X), points.Max(p => p.Y));
        }

        public Area Intersect(Area other) =>
            new(Math.Max(Left, other.Left), Math.Max(Bottom, other.Bottom), Math.Min(Right, other.Right), Math.Min(Top, other.Top));

        public bool Meets(Area other) => Intersect(other).IsSignificant;

        public bool Contains(Vec2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

        public bool Holds(Area other) =>
            other.Left >= Left - Tolerance && other.Right <= Right + Tolerance && other.Bottom >= Bottom - Tolerance && other.Top <= Top + Tolerance;

        /// <summary>The centres of a grid of cells, a few units apart at most.</summary>
        public IEnumerable<Vec2> Samples(int most = MostSamples)
        {
            int across = Math.Clamp((int)Math.Ceiling((Right - Left) / 2), 1, most);
            int down = Math.Clamp((int)Math.Ceiling((Top - Bottom) / 2), 1, most);
            for (int i = 0; i < across; i++)
            {
                for (int j = 0; j < down; j++)
                    yield return new Vec2(Left + (Right - Left) * (i + 0.5) / across, Bottom + (Top - Bottom) * (j + 0.5) / down);
            }
        }
    }
}

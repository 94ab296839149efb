using Quilvane.Engine.Input;

namespace Quilvane.Tools.Headless;

// Input takes the player's way: through the pointer, onto what is really on screen.
public sealed partial class HeadlessGame
{
    private static readonly Vec2[] AimPoints = [Vec2.Zero, new(-0.3, 0), new(0.3, 0), new(0, 0.3), new(0, -0.3), new(-0.3, -0.3)];

    /// <summary>Every shown node of a type on the canvases, laid out, in drawing order.</summary>
    public IEnumerable<T> Shown<T>() where T : Node
    {
        Runtime.MakeCurrent();
        var found = new List<T>();
        foreach (var scene in Runtime.Scenes.Open)
        {
            scene.Canvas.ArrangeAll();
            Collect(scene.Canvas);
        }

        return found;

        void Collect(Node node)
        {
            if (node is T wanted)
                found.Add(wanted);
            foreach (var child in node.Children.Where(child => child.Shown))
                Collect(child);
        }
    }

    public bool Shows(string text) => Shown<Label>().Any(label => label.Text.Contains(text));

    /// <summary>A point at which a click reaches the control; none if it is covered, scrolled away or switched off.</summary>
    public Vec2? AimAt(Control control)
    {
        foreach (var share in AimPoints)
        {
            var point = control.WorldTransform.Apply(new Vec2(share.X * control.Width, share.Y * control.Height));
            bool onScreen = Math.Abs(point.X) < Scene.CanvasWidth / 2 && Math.Abs(point.Y) < Scene.CanvasHeight / 2;
            if (onScreen && Runtime.Input.Pointer.ControlAt(point) == control)
                return point;
        }

        return null;
    }

    public void Click(string nameOrCaption) => Click(Find(nameOrCaption));

    /// <summary>False if no such control is within reach.</summary>
    public bool TryClick(string nameOrCaption)
    {
        if (Called(nameOrCaption).Select(ScrollTo).FirstOrDefault(point => point is not null) is not { } found)
            return false;

        ClickAt(found);
        return true;
    }

    /// <summary>The first reachable control that has this name or shows this caption.</summary>
    public Control Find(string nameOrCaption)
    {
        var matches = Called(nameOrCaption);
        return matches.Find(control => AimAt(control) is not null) ?? matches.FirstOrDefault()
            ?? throw new InvalidOperationException($"No control \"{nameOrCaption}\" is shown.");
    }

    /// <summary>Clicks a control, the control that a node lies on, or else the first control inside it, scrolling to it if need be.</summary>
    public void Click(Node node) => ClickAt(Reach(node));

    public void ClickAt(Vec2 point)
    {
        Runtime.Input.PointerDown(point);
        Runtime.Input.PointerUp(point);
        Step();
    }

    public void Hold(Node node, double seconds) => HoldAt(Reach(node), seconds);

    public void HoldAt(Vec2 point, double seconds)
    {
        Runtime.Input.PointerDown(point);
        Play(seconds);
        Runtime.Input.PointerUp(point);
        Step();
    }

    public void Drag(Vec2 from, Vec2 to)
    {
        Runtime.Input.PointerDown(from);
        Runtime.Input.PointerMove(to);
        Runtime.Input.PointerUp(to);
        Step();
    }

    public void Press(Key key)
    {
        Runtime.Input.KeyDown(key);
        Step();
        Runtime.Input.KeyUp(key);
        Step();
    }

    public void Escape() => Press(Key.Back);

    private static IEnumerable<Node> SelfAndAncestors(Node? node)
    {
        for (; node is not null; node = node.Parent)
            yield return node;
    }

    private List<Control> Called(string nameOrCaption) => [.. Shown<Control>().Where(control =>
        control.Name == nameOrCaption || control.All<Label>().Any(label => label.IsShownInHierarchy && label.Text == nameOrCaption))];

    private Vec2? ScrollTo(Control control)
    {
        if (AimAt(control) is null)
            SelfAndAncestors(control).OfType<ScrollView>().FirstOrDefault()?.Reveal(control);
        return AimAt(control);
    }

    private Vec2 Reach(Node node)
    {
        Runtime.MakeCurrent();
        node.Scene?.Canvas.ArrangeAll();
        var control = SelfAndAncestors(node).Concat(node.SelfAndDescendants()).OfType<Control>().FirstOrDefault(found => found.IsShownInHierarchy)
            ?? throw new InvalidOperationException($"{node} is no shown control.");
        return ScrollTo(control)
            ?? throw new InvalidOperationException($"{control} cannot be clicked; on top is {Runtime.Input.Pointer.NodeAt(control.WorldPosition)}.");
    }
}

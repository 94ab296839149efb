using System.Collections.Concurrent;
using System.Reflection;
using Quilvane.Engine.Rendering;

namespace Quilvane.Engine.Scenes;

public partial class Node
{
    private static readonly ConcurrentDictionary<Type, bool> KindsThatDraw = new();
    private bool? drawsItself;

    /// <summary>What animation adds to the place that the rules gave this node.</summary>
    public Pose Pose = Pose.Rest;

    /// <summary>Distances to the parent's edges, which then decide this node's position and size.</summary>
    public Pins Pins;

    /// <summary>Of this node's centre, from its parent's centre.</summary>
    public Vec2 Position { get; set; }

    public Vec2 Size { get; set; }
    public Vec2 Scale { get; set; } = Vec2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Multiplies the colours of this node and all below it.</summary>
    public Color Tint { get; set; } = Color.White;

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    /// <summary>In the world, higher orders are drawn over lower ones. None takes the parent's.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>This node's share of the free space in a row or column.</summary>
    public float Grow { get; set; }

    /// <summary>The pointer stops at this node's rectangle, whether or not it draws anything.</summary>
    public bool BlocksInput { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>What it draws itself hides what lies under its rectangle.</summary>
    public virtual bool IsOpaque => false;

    public double Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public double Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>In world units under a scene's world, in canvas units under its canvas. This node's own pose is left out.</summary>
    public Vec2 WorldPosition
    {
        get => Parent?.WorldTransform.Apply(Position) ?? Position;
        set => Position = Parent?.WorldTransform.Unapply(value) ?? value;
    }

    /// <summary>From this node's space to its parent's, as it is drawn.</summary>
    public Affine LocalTransform =>
        Affine.Of(Position + Pose.Offset, Rotation + Pose.Rotation, new Vec2(Scale.X * Pose.Scale.X, Scale.Y * Pose.Scale.Y));

    public Affine WorldTransform => Parent is null ? LocalTransform : Parent.WorldTransform * LocalTransform;

    /// <summary>Lays out everything shown from here down. Drawing and the pointer do this by themselves for what they reach.</summary>
    public void ArrangeAll()
    {
        ArrangeChildren();
        foreach (var child in children)
        {
            if (child.shown)
                child.ArrangeAll();
        }
    }

    internal bool Contains(Vec2 local) => Math.Abs(local.X) <= Width / 2 && Math.Abs(local.Y) <= Height / 2;

    /// <summary>Draws this node alone, about its centre; the painter's y points down.</summary>
    protected internal virtual void Draw(Painter painter)
    {
    }

    /// <summary>Whether its kind draws anything itself: one that only holds others is not asked to, nor counted among what was drawn.</summary>
    internal bool DrawsItself => drawsItself ??= KindsThatDraw.GetOrAdd(GetType(), static kind =>
        kind.GetMethod(nameof(Draw), BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Painter)])!.DeclaringType != typeof(Node));

    /// <summary>A node that takes its size from its content does so here. The width that its parent gives it is already set.</summary>
    protected internal virtual void FitToContent()
    {
    }

    protected internal virtual void ArrangeChildren()
    {
        // By index, and each flag read again: placing one child may hide a sibling, which has the list made again.
        var shownOnes = ShownChildren;
        for (int i = 0; i < shownOnes.Count; i++)
        {
            var child = shownOnes[i];
            if (child.shown)
                child.Pins.Place(child, Size);
        }
    }
}

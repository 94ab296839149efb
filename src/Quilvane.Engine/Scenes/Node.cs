using System.Collections;
using Quilvane.Engine.Rendering;

namespace Quilvane.Engine.Scenes;

/// <summary>An element of a scene's tree: a place, children, and the behaviours that sit on it.</summary>
public partial class Node : IEnumerable
{
    private static int cameraMoves;
    private readonly List<Node> children = [];
    private Behaviour[] behaviours = [];

    public Node(string name = "") => Name = name;

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    /// <summary>The running scene that this node is part of; none while it is being built.</summary>
    public Scene? Scene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Changes whenever a camera comes to a node or leaves one, anywhere, so that the cameras found among children can be kept until then.</summary>
    internal static int CameraMoves => Volatile.Read(ref cameraMoves);

    /// <summary>The names from the root down, with the type for a node that has none.</summary>
    public string Path => (Parent is null ? "" : Parent.Path + "/") + (Name.Length > 0 ? Name : GetType().Name);

    /// <summary>Appends a child, taking it from its former parent. Its local position is kept.</summary>
    public void Add(Node child) => Insert(children.Count, child);

    public void Add(IEnumerable<Node> more)
    {
        foreach (var child in more)
            Add(child);
    }

    public void Add(Behaviour behaviour)
    {
        behaviours = [.. behaviours, behaviour];
        behaviour.Node = this;
        if (Scene is not null)
            behaviour.Create();
    }

    public void Insert(int index, Node child)
    {
        child.Parent?.children.Remove(child);
        child.Parent?.shownChildrenKnown = false;
        child.Parent = this;
        children.Insert(Math.Min(index, children.Count), child);
        shownChildrenKnown = false;
        if (child is Camera)
            Interlocked.Increment(ref cameraMoves);

        bool joinsScene = child.Scene is null && Scene is not null;
        if (child.Scene != Scene)
            child.SetScene(Scene);
        child.RefreshShown();
        if (joinsScene)
            child.ForEachBehaviour(static behaviour => behaviour.Create());
    }

    /// <summary>Draws this node over its siblings.</summary>
    public void BringToFront() => Parent?.Add(this);

    /// <summary>Finds a child by name, or a descendant by a path such as "row/icon". Hidden nodes are found too.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (string name in path.Split('/'))
            node = node?.children.Find(child => child.Name == name);
        return node;
    }

    /// <summary>The one node of this type and name at any depth, hidden ones too.</summary>
    public T Descendant<T>(string name) where T : Node => All<T>().Single(node => node.Name == name);

    /// <summary>This node and all below it, parents first, hidden ones too.</summary>
    public List<Node> SelfAndDescendants() => Collect(new List<Node>());

    /// <summary>This node if it is a <typeparamref name="T"/>, else the first of its behaviours that is.</summary>
    public T? Get<T>() where T : class => this as T ?? Array.Find(behaviours, static behaviour => behaviour is T) as T;

    /// <summary>Every node and behaviour of a type from here down.</summary>
    public IEnumerable<T> All<T>() => Collect(new List<T>());

    /// <summary>Runs a routine up to its first wait. It stops when this node is hidden; on a hidden node it never starts.</summary>
    public Routine Start(IEnumerator<Wait> steps) => Runtime.Current.Scheduler.Start(steps, this, null);

    /// <summary>Stops every routine and tween of this node and of its behaviours.</summary>
    public void StopAllRoutines() => Epoch++;

    /// <summary>Moves this node out of its scene, to live through every scene change.</summary>
    public void KeepAcrossScenes() => Runtime.Current.Scenes.Persistent.Managers.Add(this);

    /// <summary>Ends this node and all below it at once. Destroy callbacks run; hidden callbacks do not.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        ForEachBehaviour(static behaviour => behaviour.NotifyDestroy());
        Parent?.children.Remove(this);
        Parent?.shownChildrenKnown = false;
        Parent = null;
        if (this is Camera)
            Interlocked.Increment(ref cameraMoves);
        MarkDestroyed();
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    public override string ToString() => Path;

    // Only so that scene code can list children in a collection initializer.
    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    internal void Remove(Behaviour behaviour) => behaviours = Array.FindAll(behaviours, other => other != behaviour);

    internal void SetScene(Scene? scene)
    {
        Scene = scene;
        foreach (var child in children)
            child.SetScene(scene);
    }

    internal void ForEachBehaviour(Action<Behaviour> action)
    {
        foreach (var behaviour in All<Behaviour>())
        {
            if (behaviour.Node.behaviours.Contains(behaviour))
                action(behaviour);
        }
    }

    // Searches cross tens of thousands of nodes while a scene opens, so they allocate only for what they find.
    private List<T> Collect<T>(List<T> found)
    {
        if (this is T self)
            found.Add(self);
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T wanted)
                found.Add(wanted);
        }

        foreach (var child in children)
            child.Collect(found);
        return found;
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        IsShownInHierarchy = false;
        Scene = null;
        Epoch++;
        AnnounceOwnState();

        // A copy, since a node may destroy another as it goes: a dropdown takes its open list along.
        foreach (var child in children.ToArray())
            child.MarkDestroyed();
    }
}

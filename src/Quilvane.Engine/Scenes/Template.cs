namespace Quilvane.Engine.Scenes;

/// <summary>The recipe of a node that is needed many times.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>A new copy. Under a parent in a running scene, its behaviours are created at once.</summary>
    public Node Clone(Node? parent = null)
    {
        var copy = build();
        parent?.Add(copy);
        return copy;
    }
}

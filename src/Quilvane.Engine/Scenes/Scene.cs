using Quilvane.Engine.Rendering;

namespace Quilvane.Engine.Scenes;

public sealed class Scene
{
    public const int CanvasWidth = 800;
    public const int CanvasHeight = 450;

    private readonly Node root;
    private readonly CancellationTokenSource life = new();

    internal Scene(string name)
    {
        root = new Node(name) { Managers, World, Canvas };
        World.Add(Camera);
    }

    public string Name => root.Name;

    /// <summary>Cancelled when the scene closes, for work that goes on outside the frames.</summary>
    public CancellationToken Ended => life.Token;

    /// <summary>Never drawn and never hidden.</summary>
    public Node Managers { get; } = new("Managers");

    /// <summary>Seen through the camera and drawn by sorting order.</summary>
    public Node World { get; } = new("World");

    /// <summary>The interface: drawn over the world in tree order, and all that the pointer reaches.</summary>
    public Canvas Canvas { get; } = new();

    public Camera Camera { get; } = new();

    /// <summary>
    /// Behaviours are created, and get their first frame, in this order of types. One whose type is not listed
    /// takes the place of its nearest listed base type, or else comes last; ties keep the order of the tree.
    /// </summary>
    public IReadOnlyList<Type> CreationOrder { get; set; } = [];

    /// <summary>Puts a manager on a node of its own.</summary>
    public T Add<T>(T manager) where T : Behaviour
    {
        Managers.Add(new Node(manager.GetType().Name) { manager });
        return manager;
    }

    /// <inheritdoc cref="Node.All"/>
    public IEnumerable<T> All<T>() => root.All<T>();

    internal void Open()
    {
        var places = CreationOrder.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        var behaviours = All<Behaviour>().OrderBy(behaviour => PlaceOf(behaviour.GetType())).ToList();
        root.SetScene(this);
        root.RefreshShown();
        foreach (var behaviour in behaviours)
            behaviour.Create();

        int PlaceOf(Type? type) => type is null ? int.MaxValue : places.TryGetValue(type, out int place) ? place : PlaceOf(type.BaseType);
    }

    internal void Close()
    {
        root.Destroy();
        life.Cancel();
    }
}

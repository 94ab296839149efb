namespace Quilvane.Engine.Scenes;

/// <summary>Builds, opens and closes scenes. Every change takes place at the start of a frame.</summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, Action<Scene>> builders = [];
    private readonly List<Scene> open = [];
    private readonly Queue<(string Name, Action<Scene>? Loaded)> additions = [];
    private readonly Queue<Behaviour> awaitingFirstFrame = [];
    private SceneLoad? load;
    private Scene? persistent;

    /// <summary>The scene last loaded, then those added to it.</summary>
    public IReadOnlyList<Scene> Open => open;

    public Scene? Active => open.Count > 0 ? open[0] : null;

    /// <summary>The home of the nodes that live through scene changes.</summary>
    public Scene Persistent
    {
        get
        {
            if (persistent is null)
                (persistent = new Scene("Persistent")).Open();
            return persistent;
        }
    }

    /// <param name="build">Makes and wires the scene's nodes. No creation step has run yet, and the former scene may still be open.</param>
    public void Register(string name, Action<Scene> build) => builders[name] = build;

    /// <summary>Replaces every open scene, at the next frame or as soon as the returned load allows it.</summary>
    public SceneLoad Load(string name) => load = new SceneLoad(name);

    /// <summary>Opens a scene over the running one at the next frame.</summary>
    public void LoadAdditive(string name, Action<Scene>? loaded = null) => additions.Enqueue((name, loaded));

    public void Unload(Scene added)
    {
        if (open.Remove(added))
            added.Close();
    }

    internal void AwaitFirstFrame(Behaviour behaviour) => awaitingFirstFrame.Enqueue(behaviour);

    internal void BeginFrame()
    {
        Runtime.Guard(this, static scenes => scenes.ChangeScene());
        while (additions.Count > 0)
            Runtime.Guard(this, static scenes => scenes.AddScene());
        while (awaitingFirstFrame.TryDequeue(out var behaviour))
            behaviour.RunFirstFrame();
    }

    internal void Broadcast(Action<Behaviour> hook)
    {
        foreach (var behaviour in open.Append(Persistent).SelectMany(scene => scene.All<Behaviour>()).ToList())
            Runtime.Guard(behaviour, hook);
    }

    internal void CloseAll()
    {
        CloseOpen();
        persistent?.Close();
    }

    private void ChangeScene()
    {
        if (load is not { } next)
            return;

        // Dropped first, so that a scene that fails to build is not tried again on every frame.
        load = null;
        next.Built ??= Build(next.Name);
        if (!next.AllowActivation)
        {
            load = next;
            return;
        }

        CloseOpen();
        next.IsDone = true;
        open.Add(next.Built);
        next.Built.Open();
    }

    private void AddScene()
    {
        var (name, loaded) = additions.Dequeue();
        var scene = Build(name);
        open.Add(scene);
        scene.Open();
        loaded?.Invoke(scene);
    }

    private Scene Build(string name)
    {
        var scene = new Scene(name);
        builders[name](scene);
        return scene;
    }

    private void CloseOpen()
    {
        additions.Clear();
        while (open.Count > 0)
            Unload(open[^1]);
    }
}

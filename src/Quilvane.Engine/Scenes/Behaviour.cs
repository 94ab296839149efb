namespace Quilvane.Engine.Scenes;

/// <summary>Logic that sits on a node. Add <see cref="IPerFrame"/> to be called every frame.</summary>
public abstract class Behaviour
{
    private bool created;
    private bool started;
    private bool removed;
    private bool announcedShown;
    private PerFrameList.Entry? perFrame;

    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled behaviour counts as hidden for its callbacks. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Announce();
        }
    } = true;

    public bool IsDestroyed => removed || Node is { IsDestroyed: true };

    internal int Epoch { get; private set; }

    /// <inheritdoc cref="Node.Start"/>
    public Routine Start(IEnumerator<Wait> steps) => Runtime.Current.Scheduler.Start(steps, Node, this);

    /// <summary>Stops the routines that this behaviour started.</summary>
    public void StopAllRoutines() => Epoch++;

    /// <summary>Takes this behaviour off its node, which stays.</summary>
    public void Destroy()
    {
        NotifyDestroy();
        removed = true;
        Node.Remove(this);
    }

    /// <summary>Once, in the scene's creation order, when every node has been built and wired. Also on a hidden node.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Once, after the creation of the whole scene. Also on a hidden node.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnShown()
    {
    }

    protected virtual void OnHidden()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected internal virtual void OnPause(bool paused)
    {
    }

    protected internal virtual void OnFocus(bool focused)
    {
    }

    protected internal virtual void OnQuit()
    {
    }

    internal void Create()
    {
        if (created || IsDestroyed || Runtime.Current.HasQuit)
            return;

        created = true;
        Runtime.Current.Scenes.AwaitFirstFrame(this);
        Runtime.Guard(this, static behaviour => behaviour.OnCreate());
        started = !IsDestroyed;
        Announce();
    }

    internal void RunFirstFrame()
    {
        if (!IsDestroyed && !Runtime.Current.HasQuit)
            Runtime.Guard(this, static behaviour => behaviour.OnFirstFrame());
    }

    internal void Announce()
    {
        bool now = started && Enabled && Node.IsShownInHierarchy;
        if (now == announcedShown)
            return;

        announcedShown = now;
        PerFrameList.Follow(ref perFrame, this as IPerFrame, now);
        Runtime.Guard(this, now ? static behaviour => behaviour.OnShown() : static behaviour => behaviour.OnHidden());
    }

    internal void NotifyDestroy()
    {
        bool wasCreated = created;
        created = started = announcedShown = false;
        Epoch++;
        PerFrameList.Follow(ref perFrame, this as IPerFrame, false);
        if (wasCreated)
            Runtime.Guard(this, static behaviour => behaviour.OnDestroy());
    }
}

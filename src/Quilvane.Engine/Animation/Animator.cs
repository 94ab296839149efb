using Quilvane.Engine.Resources;

namespace Quilvane.Engine.Animation;

/// <summary>
/// Plays an animation set: on the set's own figure, and on the named nodes below the animator.
/// It starts over from the default state each time it is shown or given another set.
/// </summary>
public class Animator : Node, IPerFrame
{
    private readonly List<(Track Track, Node Target)> bindings = [];
    private Dictionary<string, float>? parameters;
    private List<(string State, bool Enter, Action Hook)>? hooks;
    private Node? figure;
    private AnimationState? state;
    private string? trigger;
    private double time;

    public Animator(string? path = null)
    {
        if (path is not null)
            Load(path);
    }

    public AnimationSet? Set
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            figure?.Destroy();
            figure = value?.BuildFigure();
            if (figure is not null)
                Insert(ChildrenBehind, figure.Scaled(ArtScale));
            StartOver();
        }
    }

    /// <summary>The size of one unit of the art in this node's space.</summary>
    public double ArtScale
    {
        get;
        set
        {
            field = value;
            figure?.Scaled(value);
        }
    } = 1;

    /// <summary>How many of the first children stay behind the figure of a set that is given from now on.</summary>
    public int ChildrenBehind { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>Ignores the game speed.</summary>
    public bool RealTime { get; set; }

    public string? State => state?.Name;

    /// <summary>The parts of the current set, for hiding the figure while what is attached to the animator stays.</summary>
    public Node? Figure => figure;

    public void Load(string path) => Set = Assets.Animation(path);

    /// <summary>Starts the state of this name when the animator next runs; the last trigger of a frame wins.</summary>
    public void Trigger(string name)
    {
        if (IsShownInHierarchy && Find(Set, name) is not null)
            trigger = name;
    }

    public void SetFloat(string parameter, float value) => (parameters ??= [])[parameter] = value;

    public float GetFloat(string parameter) => parameters?.GetValueOrDefault(parameter, 1) ?? 1;

    public void OnEnter(string stateName, Action hook) => (hooks ??= []).Add((stateName, true, hook));

    /// <summary>Runs when another state follows; not when the animator is hidden or given another set.</summary>
    public void OnExit(string stateName, Action hook) => (hooks ??= []).Add((stateName, false, hook));

    /// <summary>The first node of this name below the animator.</summary>
    public Node? Part(string name) => name == "." ? figure ?? this : Search(this, name);

    void IPerFrame.OnFrame()
    {
        if (trigger is not null)
            Enter(Find(Set, trigger));
        if (state is not { } playing)
            return;

        float scale = playing.SpeedParameter is { } parameter ? GetFloat(parameter) : 1;
        time += (RealTime ? GameTime.RealDelta : GameTime.Delta) * Speed * scale;
        if (time >= playing.Length - 1e-4)
        {
            if (playing.Next is not null)
                Enter(Find(Set, playing.Next));
            else
                time = playing.Loops ? Math.Max(0, time - playing.Length) % playing.Length : playing.Length;
        }

        ApplyPose();
    }

    protected override void OnShown() => StartOver();

    private static AnimationState? Find(AnimationSet? set, string name)
    {
        for (int i = 0; i < set?.States.Count; i++)
        {
            if (set.States[i].Name == name)
                return set.States[i];
        }

        return null;
    }

    private static Node? Search(Node parent, string name)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if ((child.Name == name ? child : child is Animator ? null : Search(child, name)) is { } found)
                return found;
        }

        return null;
    }

    private void StartOver()
    {
        state = null;
        Enter(IsShownInHierarchy ? Set?.States.FirstOrDefault() : null);
        ApplyPose();
    }

    private void Enter(AnimationState? next)
    {
        var left = state;
        foreach (var (_, target) in bindings)
            target.Pose = Pose.Rest;
        bindings.Clear();

        (state, time, trigger) = (next, 0, null);
        for (int i = 0; i < next?.Tracks.Count; i++)
        {
            if (Part(next.Tracks[i].Part) is { } target)
                bindings.Add((next.Tracks[i], target));
        }

        RunHooks(left, entering: false);
        if (state == next && IsShownInHierarchy)
            RunHooks(next, entering: true);
    }

    private void RunHooks(AnimationState? of, bool entering)
    {
        for (int i = 0; i < hooks?.Count; i++)
        {
            if (hooks[i].Enter == entering && hooks[i].State == of?.Name)
                Runtime.Guard(hooks[i].Hook);
        }
    }

    private void ApplyPose()
    {
        foreach (var (track, target) in bindings)
        {
            track.Apply(ref target.Pose, (float)time);

            // The figure moves in the animator's space, but its track is written in units of the art.
            if (track.Part == "." && track.Channel is Channel.X or Channel.Y)
            {
                var offset = target.Pose.Offset;
                target.Pose.Offset = track.Channel == Channel.X ? offset with { X = offset.X * ArtScale } : offset with { Y = offset.Y * ArtScale };
            }
        }
    }
}

namespace Quilvane.Engine.Animation;

internal sealed class AnimationState(string name)
{
    public string Name => name;
    public float Length { get; set; }
    public bool Loops { get; set; }

    /// <summary>The state that follows; none holds the last pose.</summary>
    public string? Next { get; set; }

    /// <summary>The animator's parameter that scales this state's speed.</summary>
    public string? SpeedParameter { get; set; }

    public List<Track> Tracks { get; } = [];
}

namespace Quilvane.Engine.Scenes;

/// <summary>A scene that is being built while another still runs.</summary>
public sealed class SceneLoad : IPending
{
    internal SceneLoad(string name) => Name = name;

    /// <summary>While this is off the built scene waits, and progress stays at 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress => IsDone ? 1 : Built is null ? 0 : 0.9f;

    public bool IsDone { get; internal set; }

    internal string Name { get; }
    internal Scene? Built { get; set; }
}

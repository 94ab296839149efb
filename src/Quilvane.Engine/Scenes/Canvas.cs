namespace Quilvane.Engine.Scenes;

/// <summary>The root of a scene's interface: 800x450, origin in the centre, y up.</summary>
public sealed class Canvas : Node
{
    internal Canvas() : base("Canvas") => Size = new Vec2(Scene.CanvasWidth, Scene.CanvasHeight);

    /// <summary>
    /// Which side of a viewport of another shape the picture follows: 0 the width, 1 the height.
    /// The picture shrinks further where following that side would cut it.
    /// </summary>
    public float MatchWidthOrHeight { get; set; }
}

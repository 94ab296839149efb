namespace Quilvane.Engine.Scenes;

/// <summary>A passing change of a node's look, kept apart from its place so that animation and rules never fight.</summary>
/// <param name="Flash">From 0 to 1, towards white.</param>
public record struct Pose(Vec2 Offset, float Rotation, Vec2 Scale, float Alpha, float Flash)
{
    public static Pose Rest => new(Vec2.Zero, 0, Vec2.One, 1, 0);
}

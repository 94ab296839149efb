namespace Quilvane.Engine.Rendering;

/// <summary>A rectangle in shares of the window, from its lower left corner.</summary>
public readonly record struct Viewport(float X, float Y, float Width, float Height)
{
    public static Viewport Whole => new(0, 0, 1, 1);
}

/// <summary>Looks at the world, ten units from top to bottom. Put it under a node to follow that node.</summary>
public sealed class Camera() : Node("Camera")
{
    /// <summary>Canvas units in one world unit.</summary>
    public const double PixelsPerUnit = 45;

    /// <summary>World units in one canvas unit: the scale at which art is as large in the world as it was drawn.</summary>
    public const double Pixel = 1 / PixelsPerUnit;

    public Color ClearColor { get; set; } = Color.Black;
    public Viewport Viewport { get; set; } = Viewport.Whole;

    /// <summary>A camera of lower depth than the scene's own, directly under its world, clears the window around the picture.</summary>
    public int Depth { get; set; }

    /// <summary>Zero draws nothing of the world.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>From the world to the canvas.</summary>
    public Affine View => Affine.Of(-WorldTransform.Translation * PixelsPerUnit, 0, Vec2.One * PixelsPerUnit);
}

/*
 * Fits the canvas into a window: Of settles a rectangle of whole pixels, from which alone ToPixels
 * derives its map and ToCanvas the inverse.
 */
using SkiaSharp;

namespace Quilvane.Engine.Rendering;

/// <summary>Where the canvas lies in a window: as large as fits the camera's viewport, and centred in it.</summary>
public readonly record struct PictureFrame(SKRectI Pixels)
{
    /// <summary>From canvas units to pixels.</summary>
    public Affine ToPixels
    {
        get
        {
            // Of rounds each side on its own, so the two ratios can differ slightly; the larger
            // leaves no strip uncovered.
            double scale = Math.Max((double)Pixels.Width / Scene.CanvasWidth, (double)Pixels.Height / Scene.CanvasHeight);
            // Canvas y points up from the centre, pixel y down from the top.
            return new Affine(scale, 0, 0, -scale, Pixels.Left + Pixels.Width / 2.0, Pixels.Top + Pixels.Height / 2.0);
        }
    }

    public static PictureFrame Of(Runtime runtime, int width, int height)
    {
        var viewport = runtime.Scenes.Active?.Camera.Viewport ?? Viewport.Whole;
        double scale = Math.Min(width * viewport.Width / Scene.CanvasWidth, height * viewport.Height / Scene.CanvasHeight);
        var size = new Vec2(Scene.CanvasWidth, Scene.CanvasHeight) * scale;
        // Viewport y counts from the bottom: Y 0 and Height 0.5 in a window 1000 high put the
        // centre at 750.
        var corner = new Vec2(width * (viewport.X + viewport.Width / 2), height * (1 - viewport.Y - viewport.Height / 2)) - size / 2;
        return new(SKRectI.Create((int)Math.Round(corner.X), (int)Math.Round(corner.Y), (int)Math.Round(size.X), (int)Math.Round(size.Y)));
    }

    public Vec2 ToCanvas(double pixelX, double pixelY) => ToPixels.Unapply(new Vec2(pixelX, pixelY));
}

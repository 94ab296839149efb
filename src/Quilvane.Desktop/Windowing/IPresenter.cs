using SkiaSharp;

namespace Quilvane.Desktop.Windowing;

/// <summary>Paints the canvas, whose size is given in pixels. Told that the canvas still holds the last picture, it may paint only what changed.</summary>
/// <returns>The rectangles that it painted.</returns>
internal delegate IReadOnlyList<SKRectI> Painting(SKCanvas canvas, SKSizeI size, bool holdsLastPicture);

/// <summary>A way to get a Skia drawing into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <exception cref="HostException">This way does not work here.</exception>
    void Present(Painting draw);

    /// <summary>The window lost what it showed, so the next picture is shown whole.</summary>
    void Invalidate();
}

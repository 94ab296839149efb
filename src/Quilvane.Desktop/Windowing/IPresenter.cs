using SkiaSharp;

namespace Quilvane.Desktop.Windowing;

/// <summary>A way to get a Skia drawing into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <param name="draw">Paints the whole canvas, whose size is given in pixels.</param>
    /// <exception cref="HostException">This way does not work here.</exception>
    void Present(Action<SKCanvas, SKSizeI> draw);
}

namespace Quilvane.Desktop.Windowing;

public enum GraphicsMode
{
    /// <summary>Software, until the window grows beyond 1920x1080 on a machine with a hardware driver.</summary>
    Auto,
    Software,
    OpenGl,
}

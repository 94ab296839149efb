namespace Quilvane.Game.Shell.Ui.Messages;

/// <summary>
/// Keeps an effect that plays over the interface from standing over a window's dimming: it plays only over the frame of
/// the window on top, or where no window is open, and ends as soon as another window opens.
/// </summary>
public sealed class GoneUnderWindow(Node windows) : Behaviour, IPerFrame
{
    private Window? under;
    private bool placed;

    /// <summary>What it plays over, which it follows while the window that holds it eases in; none for a fixed place.</summary>
    public Node? Over { get; set; }

    protected override void OnShown() => (under, placed) = (Window.TopmostIn(windows), false);

    void IPerFrame.OnFrame()
    {
        if (Over is not null)
            Node.WorldPosition = Over.WorldPosition;

        // The rules place the effect after starting it, so where it plays is known from the first frame on.
        bool outsideFrame = !placed && under is not null && !Holds(under.Body, Node.WorldPosition);
        placed = true;
        if (outsideFrame || Window.TopmostIn(windows) != under)
            Node.Hide();
    }

    private static bool Holds(Node frame, Vec2 point)
    {
        var (middle, half) = (frame.WorldPosition, frame.Size / 2);
        return Math.Abs(point.X - middle.X) <= half.X && Math.Abs(point.Y - middle.Y) <= half.Y;
    }
}

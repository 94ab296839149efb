/*
 * Looks each frame for the topmost window and fits the dialog around it. Without a window, or when
 * the dialog is hidden, MakeRoomFor(null) restores the lift, the dimming and the portraits. The
 * portraits' size and pins are read at construction, so they must be final by then.
 */
namespace Quilvane.Game.Shell.Ui.Dialogs;

/// <summary>
/// Keeps a window that is open under the dialog readable: lifts it above the line box, narrows the portraits into the room beside it,
/// and leaves the dimming to the window's own cover.
/// </summary>
public sealed class RoomUnderDialog(Node windows, Box dim, Node lineBox, params Image[] portraits) : Behaviour, IPerFrame
{
    private const double Gap = 8;
    private const double LeastPortraitWidth = 90;

    private readonly Vec2 portraitSize = portraits[0].Size;
    private readonly Pins[] portraitPins = [.. portraits.Select(portrait => portrait.Pins)];
    private Window? lifted;

    void IPerFrame.OnFrame() => MakeRoomFor(Window.TopmostIn(windows));

    protected override void OnHidden() => MakeRoomFor(null);

    private void MakeRoomFor(Window? window)
    {
        if (lifted is not null && lifted != window)
            lifted.Lift = 0;
        lifted = window;
        dim.Alpha = window is null ? 1 : 0;
        if (window is null)
        {
            for (int i = 0; i < portraits.Length; i++)
                (portraits[i].Size, portraits[i].Pins) = (portraitSize, portraitPins[i]);
            return;
        }

        var (top, bottom) = window.Reach();
        double half = Scene.CanvasHeight / 2.0;
        double boxTop = lineBox.Pins.Bottom!.Value + lineBox.Height - half;
        // Takes the present lift out, or the lift would feed on itself from frame to frame.
        double fromCentre = (top + bottom) / 2 - window.Lift;
        double height = top - bottom;
        // On a canvas 540 high, with the box's top at 116, a centred window 300 high is lifted by
        // -154 + 8 + 150 = 4, and could go up to 112.
        window.Lift = Math.Clamp(boxTop + Gap + height / 2 - fromCentre, 0, Math.Max(0, half - Gap - height / 2 - fromCentre));

        double beside = (Scene.CanvasWidth - window.Body.Width) / 2 - 2 * Gap;
        double width = Math.Min(portraitSize.X, beside);
        // Keeps the proportions: 110 of room turns 220 x 242 into 110 x 121. Below 90 the
        // portraits vanish.
        var size = width < LeastPortraitWidth ? Vec2.Zero : portraitSize * (width / portraitSize.X);
        for (int i = 0; i < portraits.Length; i++)
        {
            var pins = portraitPins[i];
            portraits[i].Size = size;
            portraits[i].Pins = pins with { Left = pins.Left is null ? null : (float)Gap, Right = pins.Right is null ? null : (float)Gap };
        }
    }
}

/*
 * Draws the base toggle as a knob on a track: a click sounds and goes on to the base, and state
 * changes recolour the track and move the knob.
 */
namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>A toggle that looks like a sliding switch, with its caption on the left.</summary>
public class Switch : Toggle
{
    private readonly Box track = new(Palette.Muted, 11) { OutlineColor = Palette.Ink, OutlineWidth = 2 };
    private readonly Box knob = new(Color.White, 7);

    public Switch(string caption = "", Action? changed = null)
    {
        Height = 26;
        Add(Caption = Labels.Strong(caption, 12).AlignedLeft().Wrapping().Pinned(0, 0, 44, 0));
        Add(track.Sized(40, 22).Pinned(right: 0).Holding(knob.Sized(14, 14).At(-9, 0)));
        if (changed is not null)
            Changed.Bind(changed);
    }

    public Label Caption { get; }

    protected override void OnClick()
    {
        InterfaceSound.Play("click");
        base.OnClick();
    }

    protected override void OnStateChanged()
    {
        track.Color = IsOn ? Palette.Buy : Palette.Muted;
        track.Pose.Flash = IsHovered ? 0.12f : 0;
        // The knob, 14 wide on a track of 40, moves 9 either way from the middle, which leaves 4
        // at the end.
        knob.At(IsOn ? 9 : -9, 0);
    }
}

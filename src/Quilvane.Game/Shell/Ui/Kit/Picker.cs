/*
 * Dresses the base dropdown with a box, a label and an arrow, and builds the framed list that it
 * opens. A click on an option calls the base's choose with its index, and Changed then hands Value
 * to the caller. While the list is open, its back-key action is registered with the
 * EscapeKeyHandler.
 */
using Quilvane.Game.Shell.Ui.BackKey;

namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>A dropdown in the game's look.</summary>
public class Picker : Dropdown
{
    private const double OptionHeight = 24;
    private const int MostInView = 9;

    private readonly Label selected = Labels.Strong("", 12).AlignedLeft();
    private readonly OnEsc back;

    public Picker(IReadOnlyList<string> options, Action<int>? chosen = null)
    {
        Size = new Vec2(150, 28);
        Add(new Box(Palette.Locked, 8) { OutlineColor = Palette.WindowTrim, OutlineWidth = 1.5f }.Filling());
        Add(selected.Pinned(left: 10, right: 26));
        Add(new Icon("arrow_down", 13).Pinned(right: 8));
        Options = options;
        Clicked.Bind(() => InterfaceSound.Play("click"));
        Changed.Bind(() => chosen?.Invoke(Value));
        // Kept in a field so that closing removes the same object that opening added.
        back = new OnEsc(Close);
    }

    // The back key closes the open list before the window under it.
    protected override void OnOpened() => Live.Get<EscapeKeyHandler>()?.AddEscDelgate(back);

    protected override void OnClosed() => Live.Get<EscapeKeyHandler>()?.Remove(back);

    protected override void OnStateChanged()
    {
        selected.Text = Selected;
        Pose.Flash = IsHovered ? 0.08f : 0;
    }

    protected override Node BuildList(Action<int> choose)
    {
        var options = Options.Select((text, index) => new LivelyButton(() => choose(index))
        {
            new Card(index == Value ? Palette.Violet : Palette.Row).Filling(),
            Labels.Strong(text, 12).AlignedLeft().Pinned(left: 8, right: 4),
        }.High(OptionHeight));
        var column = new Column(2) { FitsContent = true, Stretch = true }.Holding(options);
        // Nine options at most set the height, and more scroll. Three give 3 * 26 + 16 = 94, which
        // less the margins of 9 leaves 76: three options and two gaps.
        double height = Math.Min(Options.Count, MostInView) * (OptionHeight + 2) + 16;
        return new Frame { new ScrollList(column).Filling(9) }.Sized(Width + 20, height);
    }
}

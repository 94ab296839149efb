namespace Quilvane.Game.EpicSwords.QuickSlots;

/// <summary>One slot of the bar on the field.</summary>
public sealed class QuickSlotButton : LivelyButton
{
    public const double Side = 42;

    public QuickSlotButton(Action action) : base(action)
    {
        this.Sized(Side, Side);
        Add(new Box(Palette.Row, 10) { OutlineColor = Palette.Ink, OutlineWidth = 2 }.Filling());
        Add(Image = new Image(Assets.Sprite("UI/slot_outline")).Filling(2));
        Add(Shade = new Box(Palette.Ink.WithAlpha(0.75f), 10) { FillMethod = FillMethod.Radial, FillAmount = 0 }.Filling());
    }

    public Image Image { get; }

    /// <summary>Darkens the share of the cool time that is left.</summary>
    public Box Shade { get; }
}

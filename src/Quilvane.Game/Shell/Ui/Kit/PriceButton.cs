namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>A key that shows a price in its currency: green while it can be paid, grey while not. Either way it takes the click.</summary>
public class PriceButton : KeyButton
{
    private readonly Row price;

    /// <param name="canPay">Asked only while the button is on screen.</param>
    /// <param name="caption">A few words over the price.</param>
    public PriceButton(string currencyIcon, Action? action, Func<bool> canPay, string? caption = null) : base(Palette.Buy, action)
    {
        CanPay = canPay;
        Size = new Vec2(96, caption is null ? 36 : 44);
        Currency = new Icon(currencyIcon, 18);
        Cost = Labels.Strong().AlignedRight().Growing();
        Add(price = new Row(3) { Currency, Cost }.Pinned(8, caption is null ? 2 : 17, 9, Lip + 1));
        Add(Caption = Labels.Strong(caption ?? "", 10).Pinned(left: 5, top: 6, right: 5));
    }

    public Func<bool> CanPay { get; set; }
    public Image Currency { get; }
    public Label Cost { get; }
    public Label Caption { get; }

    /// <summary>Keeps the icon and the price together in the middle, for a button that may also show a word alone.</summary>
    public PriceButton Centred()
    {
        (price.Justify, Cost.Grow, Cost.AutoWidth) = (0.5, 0, true);
        return this;
    }

    protected override void Draw(Painter painter)
    {
        (Face, Cost.Color) = CanPay() ? (Palette.Buy, Color.White) : (Palette.Muted, Palette.TooDear);
        base.Draw(painter);
    }
}

namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>A balance: its icon and its amount on a dark pill.</summary>
public class CurrencyPill : Box
{
    public CurrencyPill(string icon, out Label amount, double width = 100) : base(Palette.Shade, 12)
    {
        Size = new Vec2(width, 24);
        Add(new Icon(icon, 27).Pinned(left: -3));
        Add(Amount = amount = Labels.Strong("0").AlignedRight().Pinned(left: 26, right: 10));
    }

    protected Label Amount { get; }
}

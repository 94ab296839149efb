namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>A scrolling column, or any other content that takes its height from what it holds, with the game's scroll bar.</summary>
public class ScrollList : ScrollView
{
    private const double TextMargin = 8;

    public ScrollList(Node content) : base(content)
    {
        (Gutter, Grow) = (11, 1);
        Add(Thumb = new Box(Palette.Violet, 3).Wide(5));
    }

    public ScrollList(params IEnumerable<Node> rows) : this(new Column { FitsContent = true, Stretch = true }.Holding(rows))
    {
    }

    /// <summary>A paragraph that scrolls once it is taller than <paramref name="mostHeight"/>, with equal margins at its sides.</summary>
    public static ScrollList OfText(Label text, double mostHeight) =>
        new ScrollList(new Column { text }.Fitting(TextMargin, 3)) { Gutter = 0 }.AtMost(mostHeight);

    /// <summary>As tall as its content up to a limit, for a list in a window that takes its height from what it holds.</summary>
    public ScrollList AtMost(double height) => this.With(list => (list.MostHeight, list.Grow) = (height, 0));
}

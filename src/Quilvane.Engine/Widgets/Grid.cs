/*
 * Lays out the children in Flow as a grid: FitToContent derives the height from the row count, and
 * ArrangeChildren cuts the inner width into equal cells, each method gathering Flow afresh first.
 */
namespace Quilvane.Engine.Widgets;

/// <summary>Equal cells in rows, sharing the width. The height follows the number of rows.</summary>
public class Grid : Stack
{
    private readonly int columns;
    private readonly double cellHeight;

    public Grid(int columns, double cellHeight, double gap = 6) => (this.columns, this.cellHeight, Gap) = (columns, cellHeight, gap);

    protected internal override void FitToContent()
    {
        GatherFlow();
        int rows = (Flow.Count + columns - 1) / columns;
        Height = Math.Max(0, rows * (cellHeight + Gap) - Gap) + 2 * Padding.Y;
    }

    protected internal override void ArrangeChildren()
    {
        GatherFlow();
        var cell = new Vec2((Inner.X + Gap) / columns - Gap, cellHeight);
        var reach = (Inner - cell) / 2;
        for (int i = 0; i < Flow.Count; i++)
        {
            // Only a short last row has empty cells: 7 children in 3 columns leave 2, so a Justify
            // of 0.5 moves the last child one column right.
            int emptyInRow = Math.Max(0, (i / columns + 1) * columns - Flow.Count);
            double column = i % columns + emptyInRow * Justify;
            Flow[i].Size = cell;
            Flow[i].Position = new Vec2(column * (cell.X + Gap) - reach.X, reach.Y - i / columns * (cell.Y + Gap));
        }

        PlacePinned();
    }
}

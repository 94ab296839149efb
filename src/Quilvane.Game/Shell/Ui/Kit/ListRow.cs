namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>A thing in a list: its picture, a name over a description, and its buttons on the right.</summary>
public class ListRow : Card
{
    public ListRow(string? picturePath, params IEnumerable<Node> buttons)
    {
        Height = 56;
        Frame = new IconFrame(picturePath);
        Head = Labels.Strong().AlignedLeft();
        Info = Labels.Paragraph("", 11).AlignedLeft();
        var words = new Column(2) { Head, Info }.Growing().With(column => column.Justify = 0.5);
        Add(new Row(8) { Frame, words, buttons }.Pinned(6, 2, 7, 2));
    }

    public IconFrame Frame { get; }
    public Label Head { get; }

    /// <summary>Has room for two lines.</summary>
    public Label Info { get; }
}

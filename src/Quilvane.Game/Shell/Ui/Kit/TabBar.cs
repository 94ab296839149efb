namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>A row of tabs. A tab is lit while its page is shown, so rules may switch the pages by themselves.</summary>
public class TabBar : Row
{
    private readonly List<Node> pages = [];

    public TabBar() : base(gap: 4) => Height = 28;

    /// <summary>Adds a tab at the end. A click runs <paramref name="open"/>, or else shows this page alone.</summary>
    public Button AddTab(string caption, Node page, Action? open = null) => InsertTab(pages.Count, caption, page, open);

    public Button InsertTab(int index, string caption, Node page, Action? open = null)
    {
        var tab = new Tab(caption, page, open ?? (() => Select(page)));
        pages.Insert(index, page);
        Insert(index, tab);
        return tab;
    }

    public void Select(Node page)
    {
        foreach (var other in pages.Where(other => other != page))
            other.Hide();
        page.Show();
    }

    private sealed class Tab : LivelyButton
    {
        private readonly Node page;
        private readonly Box face = new(Palette.Row, 8) { OutlineColor = Palette.Ink, OutlineWidth = 2 };
        private readonly Label caption;

        public Tab(string text, Node page, Action open) : base(open)
        {
            (this.page, Grow) = (page, 1);
            Add(face.Filling());
            Add(caption = Labels.Strong(text, 12).Wrapping().Pinned(4, 2, 4, 2));
        }

        protected override void Draw(Painter painter) =>
            (face.Color, caption.Color) = page.Shown ? (Palette.Gold, Palette.Ink) : (Palette.Row, Palette.Quiet);
    }
}

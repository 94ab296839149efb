namespace Quilvane.Game.Shell.Ui.Menus;

/// <summary>One of the main menus: a panel on the right of the fight, with a page under each of its tabs.</summary>
public class MenuPanel : Frame
{
    public const float PanelWidth = 432;

    /// <summary>From the canvas's right edge; the top reaches over the icon bar's dots.</summary>
    public const float PanelRight = 6, PanelTop = 2;

    private readonly TabBar tabs = new();
    private readonly Node pageArea = new Node("pages").Growing();
    private readonly List<(int Place, Node Page)> pages = [];

    public MenuPanel(string title, string icon)
    {
        (Name, Shown) = (icon, false);
        this.Wide(PanelWidth).Pinned(top: PanelTop, right: PanelRight, bottom: MenuBar.BarHeight + 5);
        Title = Labels.Title(title).AlignedLeft().Growing();
        Header = new Row { Title, IconButton.Close(Hide) }.High(30);
        Add(new Column { Header, tabs.Hidden(), pageArea }.Pinned(14, 10, 12, 12));
        Button = new MenuButton(title, icon, this).Hidden();
    }

    public Label Title { get; }
    public Row Header { get; }

    /// <summary>This menu's key in the bar. It appears with the first page.</summary>
    public MenuButton Button { get; }

    /// <summary>Adds a page, which fills the panel under the tabs. A single page has no tab.</summary>
    /// <param name="place">Tabs lie in the order of this number, and the lowest is open at first.</param>
    /// <param name="headerItems">Shown beside the close button while this page is open.</param>
    /// <returns>The page's tab, for an alert dot.</returns>
    public Button AddPage(int place, string caption, Node page, params IEnumerable<Node> headerItems)
    {
        int index = pages.Count(other => other.Place <= place);
        pages.Insert(index, (place, page));
        pageArea.Add(page.Filling());
        var tab = tabs.InsertTab(index, caption, page);
        Header.Insert(1, new PageHeader(page) { headerItems });
        tabs.Select(pages[0].Page);
        tabs.Shown = pages.Count > 1;
        Button.Show();
        return tab;
    }

    public void ShowPage(Node page)
    {
        tabs.Select(page);
        Show();
    }

    protected override void OnShown()
    {
        foreach (var other in Parent!.Children.OfType<MenuPanel>().Where(other => other != this))
            other.Hide();
        this.Tween(0.15f, t => (Pose.Offset, Pose.Alpha) = (new Vec2(40 * (1 - t), 0), 0.3f + 0.7f * t), realTime: true);
    }

    protected override void ArrangeChildren()
    {
        foreach (var items in Header.Children.OfType<PageHeader>())
            items.Shown = items.Page.Shown;
        base.ArrangeChildren();
    }

    private sealed class PageHeader : Row
    {
        public PageHeader(Node page) => (Page, FitsContent) = (page, true);

        public Node Page { get; }
    }
}

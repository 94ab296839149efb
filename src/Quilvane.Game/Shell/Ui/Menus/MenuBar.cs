namespace Quilvane.Game.Shell.Ui.Menus;

/// <summary>The bottom bar and the panels that it opens. A menu that no feature has given a page has no key.</summary>
public class MenuBar : Box, IPerFrame
{
    public const float BarHeight = 55;

    private readonly Row keys = new Row(4).Pinned(8, 5, 8, 3);
    private readonly MenuPanel[] panels;
    private readonly OnEsc closeAll;

    public MenuBar(Node panelLayer) : base(Palette.Window)
    {
        BlocksInput = true;
        this.High(BarHeight).Pinned(left: 0, right: 0, bottom: 0);
        Add(new Box(Palette.Ink).High(2).Pinned(left: 0, top: 0, right: 0));
        Add(keys);

        panels = [Bearer, Sword, Jewels, Perks, EpicSwords, Helpers, Dungeons, Shop];
        panelLayer.Add(panels);
        keys.Add(panels.Select(panel => panel.Button));
        closeAll = new OnEsc(CloseAll);
    }

    public MenuPanel Bearer { get; } = new(Texts.UiMenus.Bearer, "menu_bearer");
    public MenuPanel Sword { get; } = new(Texts.UiMenus.Sword, "menu_sword");
    public MenuPanel Jewels { get; } = new(Texts.UiMenus.Jewels, "menu_jewels");
    public MenuPanel Perks { get; } = new(Texts.UiMenus.Perks, "menu_perks");
    public MenuPanel EpicSwords { get; } = new(Texts.UiMenus.EpicSwords, "menu_epic");
    public MenuPanel Helpers { get; } = new(Texts.UiMenus.Helpers, "menu_helpers");
    public MenuPanel Dungeons { get; } = new(Texts.UiMenus.Dungeons, "menu_dungeons");
    public MenuPanel Shop { get; } = new(Texts.UiMenus.Shop, "menu_shop");

    public IReadOnlyList<MenuPanel> Panels => panels;

    public bool IsPanelOpen => Array.Exists(panels, static panel => panel.Shown);

    /// <summary>Adds a key after those of the panels.</summary>
    public void AddKey(MenuButton key) => keys.Add(key);

    public void CloseAll() => Array.ForEach(panels, static panel => panel.Hide());

    // Rules show and hide panels freely, so the back key follows the panels instead of each caller pushing and popping.
    void IPerFrame.OnFrame() => EscapeKeyHandler.instance.KeepAtBottom(closeAll, IsPanelOpen);
}

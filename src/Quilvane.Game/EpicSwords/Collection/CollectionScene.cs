namespace Quilvane.Game.EpicSwords.Collection;

/// <summary>Puts the collection and its page of the epic sword menu into the main scene.</summary>
public static class CollectionScene
{
    private const int Place = 0;

    public static void Build(MainScreen screen)
    {
        var menu = screen.Menus.EpicSwords;
        var window = new EpicSwordUISystem { EpicSwordWindowObject = menu, Button_Open_Sword = menu.Button };
        var manager = new EpicSwordManager { uiSystem = window };
        var effects = new EpicSwordUiEffect();
        menu.AddPage(Place, Texts.UiEpicSwords.Swords, new CollectionPage(window, effects, new SwordTabs(window, manager.merger).Build()));
        screen.Add(manager, manager.merger, window, effects);
    }
}

using Quilvane.Game.EpicSwords.Merging;

namespace Quilvane.Game.EpicSwords.Collection;

/// <summary>Puts the collection and its window into the main scene.</summary>
public static class CollectionScene
{
    public static void Build(MainScreen screen)
    {
        var window = new EpicSwordUISystem { EpicSwordWindowObject = screen.Menus.EpicSwords };
        var effects = new EpicSwordUiEffect();
        screen.Windows.Add(new Node { (window.Info_Sword_Img = new Image()), (effects.effEquip = new Image()) }.Hidden());
        var manager = new EpicSwordManager { uiSystem = window };
        screen.Windows.Add(MergeResult.Build(manager.merger).Hidden());
        screen.Add(manager, manager.merger, window, effects);
    }
}

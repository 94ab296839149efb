/*
 * Puts the lock cover, the skin switch's condition and the help button into the epic swords' menu,
 * and creates the EpicSwordTutorial that they serve. Showing the menu runs its unlock check, and
 * hiding the percent sheet runs its Close.
 */
using Quilvane.Game.EpicSwords.Draws;
using Quilvane.Game.EpicSwords.QuickSlots;

namespace Quilvane.Game.EpicSwords.Unlock;

/// <summary>Lays the lock over the epic swords' menu, and has the unlock checked whenever that menu is shown.</summary>
public static class UnlockScene
{
    public static void Build(MainScreen screen)
    {
        var menu = screen.Menus.EpicSwords;
        var cover = new LockCover(Texts.Epicsword.OpensAt.Format(EpicSwordTutorial.SYSTEM_UNLOCK_REQUIRE_LV)).Pinned(10, 44, 10, 10);
        var tutorial = new EpicSwordTutorial { objMenu = menu.Button, objLocker = cover };
        menu.Add(cover);
        // Single throws unless exactly one skin changer is in the scene, so QuickSlotsScene.Build
        // has to come first.
        menu.Add(new ShownWhile(screen.Scene.All<EpicSwordAutoSkinChanger>().Single().tglAutoSkinChange, () => EpicSwordTutorial.IsUnlocked));
        menu.Add(new OnEnableEventHandler { OnEnableCallback = tutorial.CheckEpicSwordUnlockState });
        menu.Header.Insert(menu.Header.Children.Count - 1, new IconButton("info", () => tutorial.OpenTutorials(Texts.Epicsword.Help.Row), 30).Named("epic_help"));
        screen.Scene.All<EpicSwordGachaPercentSheet>().Single().winPercentSheet.Add(new OnEnableEventHandler { OnDisableCallback = tutorial.Close });
        screen.Add(tutorial);
    }
}

using Quilvane.Game.EpicSwords.Draws;
using Quilvane.Game.EpicSwords.QuickSlots;
using Quilvane.Game.EpicSwords.Unlock;

namespace Quilvane.Game.EpicSwords;

/// <summary>Puts the epic swords into the main scene.</summary>
public static class EpicSwordScene
{
    public static void Build(MainScreen screen)
    {
        screen.Add(new EpicSwordManager(), new EpicSwordGachaManager(), new EpicSwordQuickSlot(), new EpicSwordTutorial());
        screen.Add(new EpicSwordUISystem(screen.Menus.EpicSwords));
    }
}

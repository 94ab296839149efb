using Quilvane.Game.EpicSword.Draws;
using Quilvane.Game.EpicSword.QuickSlots;
using Quilvane.Game.EpicSword.Unlock;

namespace Quilvane.Game.EpicSword;

/// <summary>Puts the epic swords into the main scene.</summary>
public static class EpicSwordScene
{
    public static void Build(MainScreen screen)
    {
        screen.Add(new EpicSwordManager(), new EpicSwordGachaManager(), new EpicSwordQuickSlot(), new EpicSwordTutorial());
    }
}

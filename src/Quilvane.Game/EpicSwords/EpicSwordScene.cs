/*
 * Runs the builders of the epic sword features on one screen, in a fixed order. DungeonGatePage
 * adds its page to screen.Menus.EpicSwords, so that menu must exist by then.
 */
using Quilvane.Game.EpicSwords.Collection;
using Quilvane.Game.EpicSwords.Draws;
using Quilvane.Game.EpicSwords.Perks;
using Quilvane.Game.EpicSwords.QuickSlots;
using Quilvane.Game.EpicSwords.Unlock;

namespace Quilvane.Game.EpicSwords;

/// <summary>Puts the epic swords into the main scene.</summary>
public static class EpicSwordScene
{
    public static void Build(MainScreen screen)
    {
        CollectionScene.Build(screen);
        DrawsScene.Build(screen);
        PerkEffectsScene.Build(screen);
        QuickSlotsScene.Build(screen);
        DungeonGatePage.Build(screen);
        UnlockScene.Build(screen);
    }
}

/*
 * Assembles the growth part of the main screen by calling the features' builders in turn. The
 * builders take their managers from screen.Hub and fill in the views; six managers are added to
 * the screen directly here.
 */
using Quilvane.Game.Growth.Cooking;
using Quilvane.Game.Growth.Jobs;
using Quilvane.Game.Growth.Meditation;
using Quilvane.Game.Growth.Perks;
using Quilvane.Game.Growth.Pets;
using Quilvane.Game.Growth.Rebirth;
using Quilvane.Game.Growth.Relics;
using Quilvane.Game.Growth.Relics.Views;
using Quilvane.Game.Growth.Skills;
using Quilvane.Game.Growth.Skins;
using Quilvane.Game.Growth.Sword;
using Quilvane.Game.Growth.SwordSkins;

namespace Quilvane.Game.Growth;

/// <summary>Puts the sword's growth systems into the main scene.</summary>
public static class GrowthScene
{
    public static void Build(MainScreen screen)
    {
        var hub = screen.Hub;
        SwordLevelPage.Build(screen);
        SwordSkinsPage.Build(screen);
        SkillsScene.Build(screen);
        PerksScene.Build(screen);
        SkinsPage.Build(screen);
        // The job manager joins the screen before JobWindow.Build creates its labels, so this
        // relies on its OnCreate running only after that build.
        screen.Add(hub.rm, hub.ri, hub.swm, hub.sam, hub.skm, hub.jm);
        ExchangePage.Build(screen);
        JewelsMenu.Build(screen);
        MeditationPage.Build(screen);
        JobWindow.Build(screen);
        KitchenPage.Build(screen);
        PetsPage.Build(screen);
        RebirthWindow.Build(screen);
    }
}

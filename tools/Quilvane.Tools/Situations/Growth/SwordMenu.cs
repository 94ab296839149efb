/*
 * Extension methods that lead from any state of the sword window to its level or skins. All pass
 * through OpenPage, which clicks the menu only if the window is not shown yet.
 */
using Quilvane.Game.Growth.SwordSkins;

namespace Quilvane.Tools.Situations.Growth;

/// <summary>The clicks that lead to the sword's level and skins.</summary>
public static class SwordMenu
{
    public static void OpenSwordLevel(this HeadlessGame game) => game.OpenPage(Texts.UiSword.Level);

    public static void OpenSwordSkins(this HeadlessGame game) => game.OpenPage(Texts.UiSword.Skins);

    /// <summary>
    /// The shelf's button carries the number of the kind, the skin's button its name, as in
    /// sword_skin_rift_13.
    /// </summary>
    public static void SelectSwordSkin(this HeadlessGame game, Sword_Skin_Type kind, int number)
    {
        game.OpenSwordSkins();
        game.Click($"sword_shelf_{(int)kind}");
        game.Click($"sword_skin_{kind}_{number}");
    }

    private static void OpenPage(this HeadlessGame game, string tab)
    {
        if (!game.Hub.mm.win_sword.Shown)
            game.Click(Texts.UiMenus.Sword);
        game.Play(0.2);
        game.Click(tab);
    }
}

/*
 * Shows the sword's level at several stages of growth, its skins locked, owned and granted, and a
 * rift skin's attack. Navigation comes from the extension methods in SwordMenu; RiftCollector
 * supplies the profile for rift skins.
 */
using Quilvane.Game.Growth.SwordSkins;
using Quilvane.Game.Shell.Ui.Grants;

namespace Quilvane.Tools.Situations.Growth;

public sealed class SwordSituations : ISituations
{
    /// <summary>
    /// The soul of sword-level-up is 10 to the power of 200, a 1 and 200 zeros. It is saved as
    /// text, as no fixed-size integer type could hold it.
    /// </summary>
    public IEnumerable<Situation> Situations =>
    [
        Situation.InMain("sword-level-first", null, game => game.OpenSwordLevel()),
        Situation.InMain("sword-level-up", host => host.With("hero_sword_lv", 462).With("soul", "1" + new string('0', 200)), game =>
        {
            game.OpenSwordLevel();
            game.Click(Texts.UiSword.ByLevel);
            game.Click("sword_level_up");
        }),
        Situation.InMain("sword-level-ahead", host => host.With("hero_sword_lv", 12), game =>
        {
            game.OpenSwordLevel();
            game.Click(Texts.UiSword.ByLevel);
        }),
        Situation.InMain("sword-level-max", host => host.With("hero_sword_lv", 1025), game => game.OpenSwordLevel()),
        Situation.InMain("sword-skins-level", host => host.With("hero_sword_lv", 72), game => game.OpenSwordSkins()),
        Situation.InMain("sword-skins-locked", null, game => game.SelectSwordSkin(Sword_Skin_Type.none, 12)),
        Situation.InMain("sword-skins-rift", RiftCollector, game => game.SelectSwordSkin(Sword_Skin_Type.rift, 13)),
        Situation.InMain("sword-skins-granted", null, _ =>
        {
            // Four grants in a row without any play between them, so they are all pending when the
            // situation is shown.
            foreach (var kind in new[] { Resourse_Type.skinSword, Resourse_Type.skinHead, Resourse_Type.skinBody, Resourse_Type.skinBack })
                Manager.GetItem(kind, 1, 13);
        }),
        new("sword-skins-laser", host =>
        {
            RiftCollector(host);
            var game = host.StartInMain();
            game.SelectSwordSkin(Sword_Skin_Type.rift, 5);
            game.Click("equip_sword_skin");
            // Starts the attack only after the skin is equipped, and two steps later the game is
            // returned in mid-motion.
            game.Hub.Atk_Motion();
            game.Step(2);
            return game;
        }),
    ];

    private static void RiftCollector(HeadlessHost host)
    {
        host.With("rfp", 1250);
        // Owns rift skins 0 to 11. Skin 5 can thus be equipped for the laser, while 13 is viewed
        // without being owned.
        for (int number = 0; number < 12; number++)
            host.With(SwordSkin.RiftKey(number), 1);
    }
}

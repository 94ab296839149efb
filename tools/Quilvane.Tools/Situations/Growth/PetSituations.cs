/*
 * Shows the pets' page without pets, with a keeper's collection, and a pet striking in battle.
 * Page situations use Open, which goes from the bearer menu to the pets' tab and then clicks the
 * given targets in order. The strike starts its own game, waits until the fire effect is shown and
 * goes seven steps into it.
 */
using Quilvane.Tools.Situations.Combat;

namespace Quilvane.Tools.Situations.Growth;

public sealed class PetSituations : ISituations
{
    public IEnumerable<Situation> Situations =>
    [
        Situation.InMain("pets-none", null, game => Open(game)),
        Situation.InMain("pets", Keeper, game => Open(game)),
        Situation.InMain("pets-buy", Keeper, game => Open(game, "pet_17", Texts.GlobalInfo.Buy)),
        Situation.InMain("pets-scroll", Keeper, game => Open(game, "element_scroll")),
        new("pet-strike", host =>
        {
            Keeper(host);
            var game = host.AtStage(45).StartInMain();
            game.PlayUntil(() => game.Hub.pm.pa.eff_fire.Shown);
            game.Step(7);
            return game;
        }),
    ];

    /// <summary>Opens the pets, then clicks what is named.</summary>
    public static void Open(HeadlessGame game, params string[] clicks)
    {
        foreach (string target in (string[])[Texts.UiMenus.Bearer, Texts.UiPets.Tab, .. clicks])
            game.Click(target);
    }

    private static void Keeper(HeadlessHost host)
    {
        host.With("fire_element", 1250).With("water_element", 60).With("earth_element", 15).With("current_pet", 13);
        // Levels run through 2, 3, 4, 5, 1 and repeat, so the current pet, 13, is at 1 + 13 % 5 =
        // 4. Pet 17, used by pets-buy, gets no level here.
        for (int number = 1; number <= 15; number++)
            host.With("pet_lv_" + number, 1 + number % 5);
    }
}

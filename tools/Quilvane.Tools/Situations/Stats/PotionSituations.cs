/*
 * Reaches the potion bag after drinking or buying, and the display of active effects, alone or
 * beside the panel that the Bearer button opens. The bag situations start from Stocked and go
 * through OpenBag, while the effect situations need no profile because ShowEveryEffect adds to the
 * manager directly.
 */
using Quilvane.Game.Stats.ActiveEffects;
using Quilvane.Tools.Situations.Combat;

namespace Quilvane.Tools.Situations.Stats;

public sealed class PotionSituations : ISituations
{
    public IEnumerable<Situation> Situations =>
    [
        Situation.InMain("potions-bag", Stocked, game =>
        {
            OpenBag(game);
            foreach (string potion in new[] { "potion", "potion_time", "potion_atk_speed" })
                game.Click("drink_" + potion);
            game.Play(4);
        }),
        Situation.InMain("potions-buy", Stocked, game =>
        {
            OpenBag(game);
            game.Click("buy_potion_time");
        }),
        Situation.InMain("potions-every-effect", null, ShowEveryEffect),
        Situation.InMain("potions-effects-beside-panel", null, game =>
        {
            ShowEveryEffect(game);
            game.Hub.mm.Open_Close_Icons();
            game.Click(Texts.UiMenus.Bearer);
            game.Play(0.5);
        }),
    ];

    private static void ShowEveryEffect(HeadlessGame game)
    {
        // Enum.GetValues sorts by value, so Skip(1) drops the lowest kind. The amount grows with
        // the kind's number: 3 gives 21.
        foreach (var kind in Enum.GetValues<EInstantStatType>().Skip(1))
            game.Hub.instant_stat_mgr.Add(kind, 7 * (int)kind);
    }

    private static void Stocked(HeadlessHost host) =>
        host.AtStage(44).With("ruby", 25).With("potion_atk_ea", 12).With("potion_time_ea", 9999);

    private static void OpenBag(HeadlessGame game)
    {
        game.Click("bag");
        // Gives the bag time to open before a caller clicks inside it.
        game.Play(0.25);
    }
}

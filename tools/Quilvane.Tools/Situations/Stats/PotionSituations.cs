using Quilvane.Game.Stats.ActiveEffects;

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
        Situation.InMain("potions-every-effect", null, game =>
        {
            foreach (var kind in Enum.GetValues<EInstantStatType>().Skip(1))
                game.Hub.instant_stat_mgr.Add(kind, 7 * (int)kind);
        }),
    ];

    private static void Stocked(HeadlessHost host) => host.With("ruby", 25).With("potion_atk_ea", 12).With("potion_time_ea", 9999);

    private static void OpenBag(HeadlessGame game)
    {
        game.Click("bag");
        game.Play(0.25);
    }
}

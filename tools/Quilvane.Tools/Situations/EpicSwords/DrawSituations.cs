/*
 * Builds the states of the hon draws, from the page itself to stones being opened. AtLaras
 * prepares the stones, points and rubies, opens the page, plays the steps and lets a last quarter
 * second pass.
 */
using Quilvane.Game.EpicSwords.Draws;

namespace Quilvane.Tools.Situations.EpicSwords;

public sealed class DrawSituations : ISituations
{
    public IEnumerable<Situation> Situations =>
    [
        AtLaras("draws-page", _ => { }),
        AtLaras("draws-chances", game => game.Click("chances_normal")),
        AtLaras("draws-buy", game => game.Click("buy_sealed_5")),
        AtLaras("draws-five-sealed", game => game.Draw(EGachaType.normalx5)),
        AtLaras("draws-five-opening", game => OpenFive(game, 1.8)),
        AtLaras("draws-five-open", game => OpenFive(game, 4)),
        AtLaras("draws-single-open", game =>
        {
            game.Draw(EGachaType.bonus);
            game.Click("stone_0");
            game.Play(3.3);
        }),
    ];

    private static Situation AtLaras(string name, Action<HeadlessGame> play) =>
        Situation.InMain(name, host => host.WithStones(sealedSwords: 23, points: 1240).With("ruby", 20000), game =>
        {
            game.OpenStonesPage();
            play(game);
            game.Play(0.25);
        });

    private static void OpenFive(HeadlessGame game, double seconds)
    {
        // Must come before the draw, which uses up the stream set here. All four ranks have to
        // occur among the five: "scabb" passes, "aabbc" does not.
        game.ForeseeRanks(5, ranks => "sabc".All(ranks.Contains));
        game.Draw(EGachaType.normalx5);
        game.Click(Texts.UiEpicDraws.OpenAll);
        game.Play(seconds);
    }
}

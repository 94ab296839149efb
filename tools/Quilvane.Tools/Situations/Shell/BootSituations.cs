/*
 * Stages the way from the title through the opening to the field. FromTitle starts at the title,
 * and ReadOpening turns the opening to a given page. Only the plain main screen starts in the main
 * scene; the first start gets there by reading to the end.
 */
using Quilvane.Game.Shell.Boot;

namespace Quilvane.Tools.Situations.Shell;

public sealed class BootSituations : ISituations
{
    public IEnumerable<Situation> Situations =>
    [
        FromTitle("title", game => game.Play(1)),
        FromTitle("title-quit", game =>
        {
            game.Escape();
            game.Play(0.25);
        }),
        FromTitle("loading", game =>
        {
            game.Click("start");
            // Only a quarter second is played after the start, so that loading is still going on.
            game.Play(0.25);
        }),
        .. Enumerable.Range(0, 6).Select(page => FromTitle("opening-" + page, game => ReadOpening(game, page))),
        Situation.InMain("main", null, _ => { }),

        // A new player's first look at the field: the notice and the opening dialog open together.
        FromTitle("first-start", game =>
        {
            // Page 5 is the last of the six, so one more "next" leaves the opening for the main
            // scene.
            ReadOpening(game, 5);
            game.Click("next");
            game.PlayUntil(() => game.SceneName == SceneNames.Main);
            game.Play(1);
        }),
    ];

    private static void ReadOpening(HeadlessGame game, int page)
    {
        game.Click("start");
        // The pages exist only once the opening's scene has loaded, so turning has to wait for it.
        game.PlayUntil(() => game.SceneName == SceneNames.Opening);
        // Pages count from 0: page 0 needs no turn and page 5 needs five.
        for (int turned = 0; turned < page; turned++)
            game.Click("next");
        game.Play(1);
    }

    private static Situation FromTitle(string name, Action<HeadlessGame> play) => new(name, host =>
    {
        var game = host.StartAtTitle();
        play(game);
        return game;
    });
}

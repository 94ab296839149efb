/*
 * Builds the states that show the developer tools: the command panel and its log, and the test
 * panels. The command panel is reached by clicks through OpenPanel, while the test panels are
 * opened directly by TestPanelScene on the scene of the running game.
 */
using Quilvane.Game.DevPanel;
using Quilvane.Game.DevPanel.TestPanels;
using Quilvane.Tools.Situations.LiveOps;

namespace Quilvane.Tools.Situations.DevPanel;

public sealed class DeveloperSituations : ISituations
{
    public IEnumerable<Situation> Situations =>
    [
        Situation.InMain("dev-commands", null, OpenPanel),
        Situation.InMain("dev-log", null, game =>
        {
            OpenPanel(game);
            game.Click(nameof(Cheat.Chance_Dash_Speed));
            game.Click(nameof(Cheat.Open_Log));
        }),
        Situation.InMain("dev-event-wallet", host => SeasonSituations.During(host, SeasonSituations.Halloween), game =>
            TestPanelScene.OpenEventWallet(SceneOf(game))),
        Situation.InMain("dev-status", null, game => TestPanelScene.OpenStatus(SceneOf(game))),
        Situation.InMain("dev-random-seed", null, game => TestPanelScene.OpenRandomSeed(SceneOf(game))),
        Situation.InMain("dev-avatar", null, game =>
        {
            TestPanelScene.OpenAvatar(SceneOf(game));
            game.Play(0.25);
            game.Click("Dress");
        }),
        Situation.InMain("dev-trophy-room", null, game =>
        {
            TestPanelScene.OpenTrophyRoom(SceneOf(game));
            game.Play(0.25);
            game.Click("trophy");
        }),
    ];

    public static void OpenPanel(HeadlessGame game)
    {
        // The node is shown before the click that opens its window. The click looks for a control
        // called like the Cheat member, so renaming one without the other breaks this step.
        game.Hub.cheat.Node.Show();
        game.Click(nameof(Cheat.Open_Window));
        game.Play(0.25);
    }

    private static Scene SceneOf(HeadlessGame game) => game.Hub.Node.Scene!;
}

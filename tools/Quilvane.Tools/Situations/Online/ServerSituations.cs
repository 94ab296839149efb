/*
 * Stages the rankings, the server page and what the server can impose: an update, a ban or owed
 * rubies. The situations change the headless web server's state and let the game find out by its
 * own requests. Two small helpers click through to the server page and to a ranking board.
 */
using Quilvane.Game;
using Quilvane.Game.Online.Push;

namespace Quilvane.Tools.Situations.Online;

public sealed class ServerSituations : ISituations
{
    public IEnumerable<Situation> Situations =>
    [
        Situation.InMain("ranking", null, game => game.Click("ranking")),
        Situation.InMain("ranking-stages", null, game => OpenBoard(game, "ranking board")),
        Situation.InMain("ranking-arena", null, game => OpenBoard(game, "PvpIcon board")),
        Situation.InMain("server", null, OpenServerPage),
        Situation.InMain("server-upload", null, game =>
        {
            OpenServerPage(game);
            game.Click(Texts.UiServer.Send);
        }),
        Situation.InMain("server-rubies", null, game =>
        {
            // The change has to be queued before Check is clicked, since the check is what fetches
            // it. The id is read from the running game's preferences.
            game.Host.Web.Api.QueueRubyChange(Prefs.GetString("id"), 12500);
            OpenServerPage(game);
            game.Click(Texts.UiServer.Check);
            // Two windows lie over the field, the server page and the options, so it takes two
            // escapes to reach the owed rubies.
            game.Escape();
            game.Escape();
            game.Click("owed rubies");
        }),

        // Both are lifted at once, so that the game can be played again after it has quit.
        Situation.InMain("server-update", host => host.Web.Api.Version = "1.19", game => game.Host.Web.Api.Version = QuilvaneGame.Version),
        Situation.InMain("server-ban", null, game =>
        {
            game.Host.Web.Api.SetBanned(game.Hub.server.id, true);
            // The check is asked for at once, and the four steps let its answer arrive while the
            // ban still holds.
            game.Hub.server.Ban_Check();
            game.Step(4);
            game.Host.Web.Api.SetBanned(game.Hub.server.id, false);
        }),
        Situation.InMain("notification", null, game =>
        {
            LocalNotifitcationManager.Add(Texts.GlobalInfo.MeditationFull, 200, "default");
            game.Play(0.5);
        }),
    ];

    static void OpenServerPage(HeadlessGame game)
    {
        game.Click("options");
        game.Click(Texts.UiServer.Server);
    }

    static void OpenBoard(HeadlessGame game, string board)
    {
        game.Click("ranking");
        game.Click(board);
    }
}

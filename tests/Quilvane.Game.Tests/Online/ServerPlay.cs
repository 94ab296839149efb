/*
 * Gives the online tests their shared steps: starting a game under an awkward id, recording
 * requests, finding a behaviour, reading the message and using the server page.
 */
using Quilvane.Engine.Platform.Network;

namespace Quilvane.Game.Tests.Online;

internal static class ServerPlay
{
    /// <summary>Has an id that would break out of its segment of a path.</summary>
    public const string PlayerId = "a/../b?c#d é";

    public static HeadlessGame StartOnline(this HeadlessHost host) => host.With("id", PlayerId).StartInMain();

    /// <summary>
    /// The returned list goes on growing as the game sends. Returning null lets each request
    /// through unchanged; an interceptor set earlier is replaced.
    /// </summary>
    public static List<WebRequest> RecordRequests(this HeadlessHost host)
    {
        List<WebRequest> requests = [];
        host.Web.Intercept = request =>
        {
            requests.Add(request);
            return null;
        };
        return requests;
    }

    /// <summary>
    /// Throws unless the active scene has exactly one such behaviour.
    /// </summary>
    public static T Find<T>(this HeadlessGame game) where T : Behaviour => game.Runtime.Scenes.Active!.All<T>().Single();

    public static string? Toast(this HeadlessGame game) => game.Hub.mm.win_instance_message.Shown ? game.Hub.mm.txt_instance_message.Text : null;

    public static void UseServerPage(this HeadlessGame game, string button)
    {
        // The menu is opened only if the page is not showing yet, so a test can press several
        // buttons in a row.
        if (!game.Shows(Texts.UiServer.RestoreInfo))
        {
            game.Click("options");
            game.Click(Texts.UiServer.Server);
        }

        game.Click(button);
        // Gives the request and its reply time to be handled before the caller looks.
        game.Step(4);
    }
}

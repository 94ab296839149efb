/*
 * Supplies the cloud tests with a small save document, a host that already stores a given text,
 * and a wait for the scene to be rebuilt.
 */
using Quilvane.Game.Online.Cloud;

namespace Quilvane.Game.Tests.Online.Cloud;

internal static class CloudSteps
{
    public static PlayerData Document(float version) => new() { version = version, soul = "123456789", rp = "77", stage = 30, highest_stage = 30 };

    public static HeadlessHost Storing(string text)
    {
        var host = new HeadlessHost();
        host.Cloud.SavedGames[CloudStore.SlotName] = text;
        return host;
    }

    /// <summary>Plays up to the frame in which "main" has been built anew.</summary>
    public static GameManager AwaitReload(this HeadlessGame game)
    {
        // Remembers the current hub, so call this before the reload happens; afterwards it would
        // wait for another one.
        var outgoing = game.Hub;
        game.PlayUntil(() => game.Hub is { } hub && hub != outgoing);
        return game.Hub;
    }
}

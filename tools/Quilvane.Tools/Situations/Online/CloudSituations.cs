/*
 * Stages the cloud window, its question, its waiting states and the two account views. Open walks
 * there from the options and takes any further clicks as arguments. The waiting states need a
 * cloud that is stalled before the game runs, or the answer could end them.
 */
using Quilvane.Tools.Situations.Growth;

namespace Quilvane.Tools.Situations.Online;

public sealed class CloudSituations : ISituations
{
    public IEnumerable<Situation> Situations =>
    [
        Situation.InMain("cloud", null, game => Open(game)),
        Situation.InMain("cloud-question", null, game => Open(game, Texts.UiCloud.Load)),
        Situation.InMain("cloud-loading", host => host.Cloud.IsStalled = true, game => Open(game, Texts.UiCloud.Load, Texts.UiCloud.Replace)),
        Situation.InMain("cloud-saving", host => host.Cloud.IsStalled = true, game =>
        {
            // Saving is asked of the cloud directly, not through its window.
            game.Hub.cloud.SaveData();
            game.Play(1);
        }),
        new("cloud-achievements", host => Open(host.StartLateGame(), "account_star")),
        new("cloud-leaderboard", host => Open(host.StartLateGame(), "account_ranking")),
    ];

    /// <summary>Opens the cloud window from the options, then clicks what is named.</summary>
    public static HeadlessGame Open(HeadlessGame game, params string[] clicks)
    {
        // With Load and Replace given, four clicks follow one another: options, cloud, Load,
        // Replace. Without arguments it stops at the cloud window.
        game.ClickThrough(["options", Texts.UiCloud.Button, .. clicks]);
        return game;
    }
}

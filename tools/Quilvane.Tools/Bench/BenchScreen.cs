using Quilvane.Game.Growth.Perks;
using Quilvane.Tools.Situations.EpicSwords;
using Quilvane.Tools.Situations.Growth;
using Quilvane.Tools.Situations.Helpers;

namespace Quilvane.Tools.Bench;

/// <summary>A screen whose cost in the real window the bench measures: a situation, and maybe a window opened over it.</summary>
internal sealed record BenchScreen(string Name, string Situation, Action<HeadlessGame>? Open = null)
{
    public static readonly BenchScreen Early = new("early", "early-game");
    public static readonly BenchScreen Late = new("late", "late-game");
    public static readonly BenchScreen Sleep = new("sleep", "shell-sleep");

    /// <summary>The windows over the late field of which the busiest is measured as "window".</summary>
    public static readonly BenchScreen[] Windows =
    [
        new("swords", "late-game", game => CollectionSituations.Open(game)),
        new("helpers", "late-game", game => game.OpenRoster()),
        new("perks", "late-game", game => game.OpenPerks(EPerkType.Shadow)),
    ];

    public static IEnumerable<BenchScreen> All => [Early, Late, .. Windows, Sleep];

    public static BenchScreen Named(string name) =>
        All.FirstOrDefault(screen => screen.Name == name) ?? throw new ArgumentException($"No screen \"{name}\". There are: {string.Join(", ", All.Select(screen => screen.Name))}");

    /// <summary>Reaches the screen without a window, and lets what opened ease in.</summary>
    public HeadlessGame Reach()
    {
        var game = Situations.Situation.Matching(Situation).Single().Open();
        if (Open != null)
        {
            Open(game);
            game.Play(1);
        }

        return game;
    }
}

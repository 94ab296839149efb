using System.IO.Enumeration;

namespace Quilvane.Tools.Situations;

/// <summary>A named recipe, a profile and then a few clicks, that ends on one screen.</summary>
/// <param name="Reach">Fills the host's profile, starts the game on it and plays.</param>
public sealed record Situation(string Name, Func<HeadlessHost, HeadlessGame> Reach)
{
    /// <summary>Those of every <see cref="ISituations"/>, by name.</summary>
    public static IReadOnlyList<Situation> All { get; } =
        [.. Discovery.All<ISituations>().SelectMany(feature => feature.Situations).OrderBy(one => one.Name, StringComparer.Ordinal)];

    /// <param name="patterns">Names separated by commas, in which * stands for anything.</param>
    public static List<Situation> Matching(string patterns) =>
        [.. All.Where(one => patterns.Split(',').Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, one.Name)))];

    /// <summary>Starts in "main" on the given profile, plays, and lets the windows finish easing in.</summary>
    public static Situation InMain(string name, Action<HeadlessHost>? profile, Action<HeadlessGame> play) => new(name, host =>
    {
        profile?.Invoke(host);
        var game = host.StartInMain();
        play(game);
        game.Play(0.25);
        return game;
    });

    /// <summary>The id of a device and the name of its player as the desktop makes them, so that every text that shows them has its real length.</summary>
    public const string DeviceId = "3f9c2a7e41d84b6c9e05a1f7d2b8c640";

    public const string UserName = "Bearer 3F9C";

    public HeadlessGame Open(int language = 0, int seed = 1) =>
        Reach(new HeadlessHost { Seed = seed, Device = { UniqueId = DeviceId, UserName = UserName } }.With("current_language", language));
}

/// <summary>The situations of one feature. A class that implements this is found by itself.</summary>
public interface ISituations
{
    IEnumerable<Situation> Situations { get; }
}

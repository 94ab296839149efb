namespace Quilvane.Tools.Situations;

/// <summary>A named recipe, a profile and then a few clicks, that ends on one screen.</summary>
/// <param name="Reach">Fills the host's profile, starts the game on it and plays.</param>
public sealed record Situation(string Name, Func<HeadlessHost, HeadlessGame> Reach)
{
    /// <summary>Those of every <see cref="ISituations"/>, by name.</summary>
    public static IReadOnlyList<Situation> All { get; } =
    [
        .. typeof(Situation).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(ISituations)))
            .SelectMany(type => ((ISituations)Activator.CreateInstance(type)!).Situations)
            .OrderBy(situation => situation.Name, StringComparer.Ordinal),
    ];

    /// <summary>Starts in "main" on the given profile, plays, and lets the windows finish easing in.</summary>
    public static Situation InMain(string name, Action<HeadlessHost>? profile, Action<HeadlessGame> play) => new(name, host =>
    {
        profile?.Invoke(host);
        var game = host.StartInMain();
        play(game);
        game.Play(0.25);
        return game;
    });

    public HeadlessGame Open(int language = 0, int seed = 1) => Reach(new HeadlessHost { Seed = seed }.With("current_language", language));
}

/// <summary>The situations of one feature. A class that implements this is found by itself.</summary>
public interface ISituations
{
    IEnumerable<Situation> Situations { get; }
}

using Quilvane.Game.DevPanel;
using Quilvane.Game.Shell.Boot;

namespace Quilvane.Tools.Simulation;

/// <summary>One of the developer panel's ready-made players. Their levels are fixed, so the tables have to suit them.</summary>
public sealed record TestProfile(string Name, Action<Cheat> Write)
{
    public static IReadOnlyList<TestProfile> All { get; } =
        [new("1200", cheat => cheat.Cheat_1200_User()), new("1700", cheat => cheat.Cheat_1700_User())];

    /// <summary>For the boss of the profile's own stage.</summary>
    public double TapsToKill(int seed)
    {
        using var game = new HeadlessHost { Seed = seed }.StartInMain();
        var before = game.Hub;
        Write(before.cheat);
        game.PlayUntil(() => game.SceneName == SceneNames.Main && game.Hub != before && game.Hub.first_count);
        return BossGauge.TapsToKill(game, game.Hub.sm.monster_lv);
    }
}

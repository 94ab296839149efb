using System.Numerics;
using Quilvane.Game.Combat.Stage;

namespace Quilvane.Tools.Simulation;

/// <summary>Measures a build against a boss of the field.</summary>
public static class BossGauge
{
    private const int Taps = 3000;

    // So that the boss outlasts the measurement, however strong the build.
    private static readonly BigInteger Padding = BigInteger.Pow(10, 100);

    /// <summary>
    /// The taps that the stage's boss takes, at the mean damage of ten minutes' real fight with it, skills and helpers included.
    /// A single kill would tell more about its luck than about the build.
    /// </summary>
    public static double TapsToKill(HeadlessGame game, int stage)
    {
        GoTo(game, stage, atBoss: true);
        var boss = game.Hub.player.mob;
        BigInteger hp = boss.hp_origin;
        boss.hp = boss.hp_origin = hp * Padding;
        for (int tap = 0; tap < Taps; tap++)
        {
            boss.boss_time = boss.boss_time_origin;
            Bot.Strike(game);
        }

        return Taps * Math.Pow(10, BigInteger.Log10(hp) - BigInteger.Log10(boss.hp_origin - boss.hp));
    }

    /// <summary>Puts the player before a monster that nothing has struck yet.</summary>
    public static void GoTo(HeadlessGame game, int stage, bool atBoss)
    {
        var hub = game.Hub;
        var last = hub.player.mob;
        last.god = true;
        game.Host.With(hub.sm.currentStage_savename, stage).With("kill_count", atBoss ? SpawnManager.BossKillCount : 1).With("spawn_loop", 0);
        last.Pause_Boss_Timer();
        hub.GoToMain();
        game.PlayUntil(() => !hub.AreDoorsClosing);
    }
}

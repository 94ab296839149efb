using Quilvane.Tools.Simulation;

namespace Quilvane.Game.Tests.Balance;

public class CurveTests
{
    [Fact]
    public void The_expected_build_meets_neither_a_dead_end_nor_a_runaway_and_buys_the_last_tiers()
    {
        using var game = new HeadlessHost().StartInMain();
        var build = new ExpectedBuild(game);

        foreach (int stage in ExpectedBuild.Stages)
        {
            build.GrowTo(stage);
            double taps = BossGauge.TapsToKill(game, stage);

            // Wider than the aim of 10 to 300, because the luck of the draws moves a build by up to five times either way.
            Assert.True(taps is >= 3 and <= 1000, $"The boss of stage {stage} takes {taps:G3} taps. See docs/economy.md for fitting the leads.");
        }

        Assert.True(game.Hub.ssm.stat_atk[^1].lv > 0 && game.Hub.ssm.stat_drop_soul[^1].lv > 0);
    }

    [Fact]
    public void The_developers_test_profiles_beat_the_boss_of_their_own_stage() =>
        Assert.All(TestProfile.All, profile => Assert.InRange(profile.TapsToKill(seed: 1), 0, 40));
}

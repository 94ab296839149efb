using System.Numerics;
using Quilvane.Content.Economy;
using Quilvane.Game.Combat.Attack;
using Quilvane.Game.EpicSwords.Unlock;
using Quilvane.Game.Stats.Menu;

namespace Quilvane.Tools.Simulation;

/// <summary>Skips the playing: hands a real game what the model expects a player to have earned by a stage, and spends it as the bot would.</summary>
public sealed class ExpectedBuild(HeadlessGame game)
{
    private readonly Shopper shopper = new();

    public static IReadOnlyList<int> Stages { get; } =
    [
        1, 10, 20, 50, 80, 120, 180, 250, 350, 500, 600, 750, 1000, 1500, 2200, 3000, 4000, 5500, 7500,
        10_000, 12_500, 15_000, 17_500, 20_000, 22_500, 25_000, 27_500, Curves.LastStage,
    ];

    /// <summary>Grows the build to that of a stage beyond the last one asked for.</summary>
    public void GrowTo(int stage)
    {
        var hub = game.Hub;
        int before = hub.sm.highest_lv;
        game.Profile.SetInt(hub.sm.highestStage_savename, stage);
        BossGauge.GoTo(game, stage, atBoss: false);
        hub.player.ps = player_state.stop;
        Array.ForEach(hub.artifact_mgr.arti, artifact => artifact.Check_Get_Arti());
        if (stage >= EpicSwordTutorial.SYSTEM_UNLOCK_REQUIRE_LV)
            EpicSwordTutorial.instance.CheckEpicSwordUnlockState();

        SpendAll();
        Earnings.Credit(hub, before, stage);
        SpendAll();
        if (stage > Curves.FirstRebirthStage)
            SpendRelicPoints(hub.CountRpReward(hub.ep.data_rp[Buyer.LastRebirth(stage)].rp_acc.Value) * (int)(100 * Buyer.RewardsSpent(stage)) / 100);

        hub.sm.CountNonBuffedDropSoul();
        hub.soul = hub.sm.nonBuffedDropSoul * (int)Buyer.KillsSaved(stage);
        SpendAll();
    }

    /// <summary>The points of <see cref="Leads"/> that would fit this build. Each takes the ones before it as right.</summary>
    public string LeadsShown(double tapsToKill)
    {
        var hub = game.Hub;
        int stage = hub.sm.highest_lv;
        hub.sm.CountNonBuffedDropSoul();
        double relicPoints = BigInteger.Log10(hub.CountRpReward(1_000_000)) - 6;
        double souls = BigInteger.Log10(hub.sm.nonBuffedDropSoul) - (Buyer.SoulsPerKill(stage) / Leads.Souls(stage)).Log10;
        double damage = (Leads.Damage(stage) * Buyer.TapsAtTheWall / tapsToKill).Log10;
        return $"leads {relicPoints:0.00} in relic points, {souls:0.00} in souls, {damage:0.00} in damage";
    }

    private void SpendRelicPoints(BigInteger points)
    {
        var hub = game.Hub;
        hub.rebirth_mgr.rebirth_count += 2;

        // Most levels are cheap beside the last few, and are bought fifty at a time.
        foreach (var (mode, share) in new[] { (lvup_mod.x50, points / 10), (lvup_mod.x1, points - points / 10) })
        {
            hub.ssm.lm = mode;
            hub.ssm.Refresh_All_Stat_Cost();
            hub.rm.rp += share;
            SpendAll();
        }
    }

    private void SpendAll()
    {
        var hub = game.Hub;
        do
        {
            game.PlayUntil(() => Shopper.IsFree(hub));
            shopper.IsOnErrands = true;
        }
        while (shopper.BuyOne(hub) is not null);
    }
}

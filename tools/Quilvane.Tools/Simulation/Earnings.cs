using Quilvane.Content.Economy;
using Quilvane.Game.EpicSwords.Draws;

namespace Quilvane.Tools.Simulation;

/// <summary>A model of all that a steady player has earned beside souls and relic points, by the time that a stage is reached.</summary>
public static class Earnings
{
    // The part of a run that is fought: the rest is kept through the rebirth or jumped.
    private const double FoughtShare = 0.7;

    private static readonly (Func<int, double> ByStage, Action<GameManager, int> Credit)[] Wallets =
    [
        // The king, the achievements, and the day's quests and check-in.
        (stage => 28 * stage + 3000 * Math.Sqrt(Hours(stage)) + 700 * Days(stage), (hub, count) => hub.ruby += count),
        (stage => Rebirths(stage).Sum(last => last / 100 * 15) + 20 * Hours(stage, from: 450), (hub, count) => hub.stage_point_mgr.stage_point += count),
        (stage => 50 * Bosses(stage, from: 450) + 4000 * Hours(stage, from: 450), (hub, count) => hub.exp += count),
        (stage => 5 * Hours(stage, from: 75) * Math.Min(5 + 2.5 * Hours(stage), 400), (hub, count) => hub.rift_mgr.rfp += count),
        (stage => 5 * Days(stage, from: 250) * Math.Min(4 * stage, 30_000), (hub, count) => hub.bhm.bp += count),
        (stage => 110 * Days(stage, from: 200), (hub, count) => hub.ultimate_stone += count),
        (stage => 200 * Days(stage, from: 100), (hub, count) => hub.food_mgr.food_material += count),
        (stage => 130 * Days(stage, from: 500), (hub, count) => hub.pm.fire_element += count),
        (stage => 130 * Days(stage, from: 500), (hub, count) => hub.pm.water_element += count),
        (stage => 130 * Days(stage, from: 500), (hub, count) => hub.pm.earth_element += count),
        (stage => 3 * Days(stage, from: 750), (_, count) => EpicSwordGachaManager.instance.cheapGacha += count),
        (stage => 0.35 * Days(stage), (_, count) => EpicSwordGachaManager.instance.normalGacha += count),
        (stage => Bosses(stage, from: 100), GivePerkExp),
    ];

    /// <summary>Pays what is earned between two records.</summary>
    public static void Credit(GameManager hub, int from, int to)
    {
        foreach (var (byStage, credit) in Wallets)
            credit(hub, (int)byStage(to) - (int)byStage(from));
    }

    private static double Hours(int stage, int from = 0) => Math.Max(Buyer.Hours.At(stage) - Buyer.Hours.At(from), 0);

    private static double Days(int stage, int from = 0) => stage <= from ? 0 : 0.5 + Hours(stage, from) / Schedule.Steady.Present.TotalHours;

    private static double Bosses(int stage, int from) => FoughtShare * Rebirths(stage).Where(last => last >= from).Sum();

    private static IEnumerable<int> Rebirths(int stage)
    {
        for (int last = Buyer.LastRebirth(stage); last >= 100; last = Buyer.LastRebirth(last))
            yield return last;
    }

    private static void GivePerkExp(GameManager hub, int bosses)
    {
        for (int boss = 0; boss < bosses; boss++)
            hub.perkSuperMgr.Add_exp();
    }
}

using Quilvane.Game.Growth.Skins;
using Quilvane.Game.Stats.StagePoints;

namespace Quilvane.Game.Shell.Hub;

// Every chain is a run of percent steps on a running total. Each step truncates, so the order of the terms is part of the balance.
public partial class GameManager
{
    // The percent of the base that one unit of a step stands for.
    private const int Hundredths = 1;
    private const int Tenths = 10;
    private const int Wholes = 100;

    private static StatValidater Validater => StatValidater.Instance;

    private bool InFixedDamageMode => sm.staticDmgZone;

    private BigInteger Share(BigInteger whole, int unit, BigInteger units)
    {
        nc.Percent_Counter_v4(whole, unit, units);
        return nc.percent_answer;
    }

    private BigInteger SkinShare(BigInteger whole, SkinManager skins) =>
        skins.skin_stat_repeat >= 1 ? Share(whole, skins.skin_stat_amount, skins.skin_stat_repeat) : 0;

    /// <summary>Adds a share of the total to the total, and returns that share.</summary>
    private BigInteger Raise(ref BigInteger total, bool when, int unit, BigInteger units)
    {
        // Most terms are empty, and even adding 0 copies the total's hundreds of digits.
        if (!when || units.IsZero)
            return 0;

        var share = Share(total, unit, units);
        total += share;
        return share;
    }

    /// <summary>A step that never lowers the total, whatever its source holds.</summary>
    private void RaiseOnly(ref BigInteger total, bool when, int unit, BigInteger units) =>
        Raise(ref total, when && units > 0, unit, units);

    private BigInteger Raise(ref BigInteger total, StagePointStat stat, int unit) =>
        Raise(ref total, stat.lv >= 1, unit, stat.total_amount / unit);
}

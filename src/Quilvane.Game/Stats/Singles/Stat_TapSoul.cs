using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Stats.Singles;

/// <summary>Feeds no combat value, and gives back at the next start what its levels have cost.</summary>
public sealed class Stat_TapSoul : RelicStat
{
    /// <summary>The percent shown for each level.</summary>
    public readonly int increase_amount = 20;

    public Stat_TapSoul() => (savename, max_lv) = ("stat_tap_soul_lv", 500);

    public override void Refresh()
    {
        gm.tap_soul_lv = lv;
        PriceAndDraw($"{lv * increase_amount}");
    }

    protected override BigInteger PriceIn(zip_data_rp row) => row.rp_tapsoul_cost.Value;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (lv < 1)
            return;

        gm.rm.rp += PriceOfLevels(0, lv);
        SetLevel(0);
    }
}

namespace Quilvane.Game.Stats.Menu;

/// <summary>A stat bought with relic points, in the steps of the stat menu's buy mode.</summary>
public abstract class RelicStat : StatManager
{
    /// <summary>The price of the next step, as of the last refresh; 0 at the highest level.</summary>
    public BigInteger lvup_cost;

    protected override Allowed Levels => Allowed.UpTo(Math.Min(max_lv, gm.ep.data_rp.Count - 1));

    public bool CanBuy => HasRoomFor(gm.ssm.lm) && gm.rm.rp >= lvup_cost;

    public override void LvUp()
    {
        if (!CanBuy)
            return;

        gm.rm.rp -= lvup_cost;
        GainLevels(gm.ssm.lm.Levels());
    }

    /// <summary>The price of the step from a row's level to the next.</summary>
    protected abstract BigInteger PriceIn(zip_data_rp row);

    protected BigInteger PriceOfLevels(int first, int count)
    {
        BigInteger sum = 0;
        for (int level = first; level < first + count; level++)
            sum += PriceIn(gm.ep.data_rp[level]);
        return sum;
    }

    /// <param name="percent">Follows the description, between a plus and a percent sign.</param>
    protected void PriceAndDraw(string percent)
    {
        lvup_cost = IsMaxed ? 0 : PriceOfLevels(lv, gm.ssm.lm.Levels());
        DrawRow($"{item_info} +{percent}%", gm.nc.BigIntToString(lvup_cost));
    }

    protected override void OnCreate()
    {
        Load(0);
        Refresh();
        active_counter = true;
    }
}

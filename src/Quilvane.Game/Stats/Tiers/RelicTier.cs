using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Stats.Tiers;

/// <summary>A link of the attack or the soul chain. It opens the next one when it reaches that one's level.</summary>
/// <param name="priceZeros">The table's prices are multiplied by ten to this power.</param>
public abstract class RelicTier(int priceZeros) : RelicStat
{
    public BigInteger increase_cost = BigInteger.Pow(10, priceZeros);

    /// <summary>The percent that one unit of the tier's amount stands for.</summary>
    public int increase_amount = 10;

    /// <summary>The name of the tier before this one.</summary>
    public string str_unlock = "";

    /// <summary>None for the first tier of a chain.</summary>
    public Label? txt_locker;

    protected abstract StatManager[] Chain { get; }

    /// <summary>The tier's number follows it in the level's key.</summary>
    protected abstract string KeyPrefix { get; }

    public override void Setting()
    {
        savename = $"{KeyPrefix}_{stat_num}_lv";
        if (txt_locker is null)
            return;

        str_unlock = Chain[stat_num - 2].item_name;
        txt_locker.Text = $"{str_unlock}\nLv {unlock_lv:N0}";
    }

    public override void Refresh()
    {
        if (!lastStat)
            Unlock_Check(lv, Chain[stat_num].unlock_lv, Chain[stat_num]);

        ulong percent = PercentIn(gm.ep.data_rp[lv]);
        Publish(percent);
        PriceAndDraw($"{percent:N0}");
    }

    protected abstract ulong PercentIn(zip_data_rp row);

    protected abstract BigInteger BasePriceIn(zip_data_rp row);

    /// <summary>Puts the percent where the combat values read it.</summary>
    protected abstract void Publish(ulong percent);

    protected sealed override BigInteger PriceIn(zip_data_rp row) => BasePriceIn(row) * increase_cost;
}

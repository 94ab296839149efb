using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Stats.Tiers;

/// <summary>A tier of the blade tab: it raises the attack power.</summary>
public abstract class AttackTier(int priceZeros = 0) : RelicTier(priceZeros)
{
    /// <summary>The tier's percent.</summary>
    public ulong total_amount;

    protected override StatManager[] Chain => gm.ssm.stat_atk;
    protected override string KeyPrefix => "stat_atk";

    public override void Refresh()
    {
        base.Refresh();

        // The generic tiers are counting before the others are created, and one may be unlocked by that creation.
        if (active_counter && gm.first_count)
            gm.Count_Attack_Power();
        if (stat_num is >= 9 and <= 19)
            gm.nc.Changer(null, lvup_cost, gm.dev_mgr.txt_debug);
    }

    protected override ulong PercentIn(zip_data_rp row) => row.rp_atk_2;

    protected override BigInteger BasePriceIn(zip_data_rp row) => row.rp_atk_5_cost.Value;

    protected override void Publish(ulong percent) => total_amount = percent;
}

/// <summary>An attack tier that the hub does not hold by name: it is read from the menu's list, through <c>stat</c>.</summary>
public abstract class ListedAttackTier(int priceZeros) : AttackTier(priceZeros)
{
    protected override void Publish(ulong percent) => (total_amount, stat) = (percent, percent / 10);
}

using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Stats.Tiers;

/// <summary>A tier of the soul tab. It recounts nothing, because every kill reads it.</summary>
public abstract class SoulTier(int priceZeros = 0) : RelicTier(priceZeros)
{
    /// <summary>The tier's percent.</summary>
    public ulong amount_origin;

    /// <summary>The number of units, each worth <see cref="RelicTier.increase_amount"/> percent.</summary>
    public ulong amount;

    protected override StatManager[] Chain => gm.ssm.stat_drop_soul;
    protected override string KeyPrefix => "stat_drop_soul";

    /// <summary>Whether the developer's shortcut comes before a purchase.</summary>
    protected virtual bool TakesCheat => true;

    public override void LvUp()
    {
        if (TakesCheat)
            LvUp_Cheat();
        base.LvUp();
    }

    protected override ulong PercentIn(zip_data_rp row) => row.rp_dropsoul_2;

    protected override BigInteger BasePriceIn(zip_data_rp row) => row.rp_dropsoul_2_cost.Value;

    protected override void Publish(ulong percent) => (amount_origin, amount) = (percent, percent / (ulong)increase_amount);
}

/// <summary>A soul tier that the hub does not hold by name: it is read from the menu's list, through <c>stat</c>.</summary>
public abstract class ListedSoulTier(int priceZeros) : SoulTier(priceZeros)
{
    protected override void Publish(ulong percent) => (amount_origin, stat) = (percent, percent / (ulong)increase_amount);
}

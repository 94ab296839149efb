namespace Quilvane.Game.Stats.Tiers;

/// <summary>Any soul tier after the fifteenth. The menu sets it up, and its prices follow from its number.</summary>
public sealed class Stat_Soul : SoulTier
{
    /// <summary>The tier's percent.</summary>
    public ulong totalStatAmount;

    /// <summary>The table's prices are multiplied by ten to this power.</summary>
    public int increaseCostLength;

    protected override bool TakesCheat => false;

    public override void Setting()
    {
        base.Setting();
        increaseCostLength = 234 + 37 * (stat_num - 15);
        increase_cost = BigInteger.Pow(10, increaseCostLength);
        Load(0);
        active_counter = true;
    }

    protected override void Publish(ulong percent) => (totalStatAmount, stat) = (percent, percent / 10);

    protected override void OnCreate()
    {
    }
}

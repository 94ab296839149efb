namespace Quilvane.Game.Stats.Tiers;

/// <summary>Any attack tier after the twentieth. The menu sets it up.</summary>
/// <param name="increaseCostLength">The table's prices are multiplied by ten to this power.</param>
public sealed class Stat_Blade(int increaseCostLength) : ListedAttackTier(increaseCostLength)
{
    public override void Setting()
    {
        base.Setting();
        Load(0);
    }

    protected override void OnCreate()
    {
    }
}

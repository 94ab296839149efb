namespace Quilvane.Game.Stats.Tiers;

/// <summary>The first soul tier.</summary>
public sealed class Stat_DropSoul : SoulTier
{
    public override void Refresh() => gm.drop_soul_lv = lv;
}

namespace Quilvane.Game.Dungeons.Bounty;

/// <summary>A badge bought with hunter coins.</summary>
public sealed class BountyBadge
{
    /// <summary>0 while not owned; else the row of the bounty table.</summary>
    public int badge_lv;
}

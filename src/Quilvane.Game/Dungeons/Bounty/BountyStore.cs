namespace Quilvane.Game.Dungeons.Bounty;

/// <summary>Sells and levels the badges.</summary>
public sealed class BountyStore
{
    public BountyBadge[] badge = [new(), new(), new(), new(), new(), new()];
}

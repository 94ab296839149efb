namespace Quilvane.Game.Dungeons.Bounty;

/// <summary>One target of the bounty hunt.</summary>
public sealed class BountyHunt(int index)
{
    public readonly int lv = index;

    /// <summary>The key of the hit points that the target has left, as decimal text.</summary>
    public readonly string mob_hp_savename = "bounty_mob_hp_" + index;
}

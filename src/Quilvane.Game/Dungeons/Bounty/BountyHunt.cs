namespace Quilvane.Game.Dungeons.Bounty;

/// <summary>One target of the bounty hunt, and its slot on the board.</summary>
public sealed class BountyHunt(int index)
{
    public readonly int lv = index;

    /// <summary>The key of the hit points that the target has left, as decimal text.</summary>
    public readonly string mob_hp_savename = "bounty_mob_hp_" + index;

    /// <summary>What it had left at the last load.</summary>
    public BigInteger mob_hp;

    public Label txt_name = null!;
    public Label txt_info = null!;
    public Node obj_locker = null!;
    public Node obj_clear_mark = null!;
}

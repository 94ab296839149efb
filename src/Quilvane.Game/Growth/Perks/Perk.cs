namespace Quilvane.Game.Growth.Perks;

/// <summary>One sub perk of a tree.</summary>
public sealed class Perk(EPerkType tree, int number, ECountStatType feeds)
{
    public readonly int perk_num = number;
    public readonly bool core = number == 0;
    public readonly int lv_max = 5;
    public readonly string lv_savename = $"perk_{(int)tree}_{number}_lv";
    public readonly ECountStatType count_stat_type = feeds;

    public string perk_name = "";
    public string perk_info = "";
    public int lv;

    /// <summary>The value of the current level, as decimal text.</summary>
    public string amount = "0";
    public string amount_2 = "";

    /// <summary>The value of each level, from 0.</summary>
    public string[] data_amount = [];

    public string info => string.Format(perk_info, amount, amount_2);

    public void SetLevel(int level) => Prefs.SetInt(lv_savename, lv = level);
}

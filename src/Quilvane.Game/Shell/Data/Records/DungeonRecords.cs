namespace Quilvane.Game.Shell.Data.Records;

/// <summary>Row n is bounty target n, and level n of a badge.</summary>
public sealed class Bounty_Data
{
    public string bounty_mob_hp = "";
    public string bounty_badge_cost = "";
    public int bounty_join_reward;
    public int bounty_kill_reward;
    public int bounty_badge_stat_0;
    public int bounty_badge_stat_1;
    public int bounty_badge_stat_2;
    public int bounty_badge_stat_3;
    public int bounty_badge_stat_4;
    public int bounty_badge_stat_5;
}

/// <summary>Row n is tower floor n: the name of a resource kind and a decimal amount.</summary>
public sealed class DataTowerDungeonReward
{
    public string rewardKind = "";
    public string rewardAmount = "";
}

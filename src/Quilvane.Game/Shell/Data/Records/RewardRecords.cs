/*
 * Defines the row types for play rewards, trophies and quest rewards. The first two are plain
 * settable holders whose numbers start at 0 and texts at empty. Quest_Reward is built on request
 * by QuestRewardTable with four amounts as text, and its record equality compares the array by
 * reference, not by content.
 */
namespace Quilvane.Game.Shell.Data.Records;

/// <summary>Row n is play-reward level n.</summary>
public sealed class PlayRewardData
{
    public int pr_reward;
    public int pr_touch;
    public int pr_mob_kill;
    public int pr_play_time;
    public int pr_rebirth;
    public int pr_quest;
    public int pr_mail;
    public int pr_skill;
    public int pr_ruby_fly;
    public int pr_potion;
    public int pr_ads;
    public int pr_boss_kill;
    public int pr_stage;
    public int pr_swordsmanship;
    public int pr_rift;
    public int pr_dungeon;
    public int pr_epicgacha;
}

/// <summary>
/// The types and the operator stay text here, so a misspelt one is not noticed when the row is
/// made.
/// </summary>
public sealed class TrophyConfigRaw
{
    public string trophy_id = "";
    public string trophy_type = "";
    public string trophy_target_event_begin = "";
    public int goal_value;
    public string reward_stat_type = "";
    public int reward_stat_value;
    public string reward_stat_operator = "";
    public int resource_index;
}

/// <summary>Row n is highest stage n; an element is a quest grade.</summary>
public sealed record Quest_Reward(string[] reward_grade);

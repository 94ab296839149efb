namespace Quilvane.Game.LiveOps.Quests;

/// <summary>The kind of a daily quest, and the index of its counter.</summary>
public enum daily_quest_type
{
    touch,
    mob_kill,
    boss_kill,
    quest,
    skill,
    stage_clear,
    mail,
    ads,
    rebirth,
    ruby_fly,
}

/*
 * Numbers index InstantStatManager's slot and sprite arrays, which are sized by member count, so
 * they must run from zero without gaps. Names complete the sprite paths, so renaming one changes
 * the icon that is loaded.
 */
namespace Quilvane.Game.Stats.ActiveEffects;

/// <summary>The effects that show an icon while they run.</summary>
public enum EInstantStatType
{
    /// <summary>
    /// Marks a slot whose effect has ended.
    /// </summary>
    none,
    food_dash,
    food_crit,
    food_soul,
    food_atk,
    potion_atk,
    potion_time,
    potion_auto,
    skill_atk,
    skill_crit,
    skill_drop_soul,
    skill_soul_atk,
    skill_auto_atk,
    perk_execute,
    perk_rage,
    perk_shadow_4,
    perk_shadow_2,
    perk_duel_1,
    perk_duel_3,
    perk_duel_4,
    epicSword_AutoBuffAtk,
    epicSword_AutoBuffSoul,
    epicSword_AutoCritBlade,
    epicSword_AutoSoulBlade,
    epicSword_Dash_AtkBuff,
    epicSword_StageJump_AtkBuff,
    helper_m7_active,
}

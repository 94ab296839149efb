/*
 * Tells the tracks apart; the numbers go into save keys, so order matters.
 */
namespace Quilvane.Game.LiveOps.Achievements;

public enum playreward_type
{
    touch,
    mob_kill,
    play_time,
    rebirth,
    quest,
    mail,
    skill,
    ruby_fly,
    potion,
    ads,
    boss_kill,
    stage,
    swordsmanship,
    riftDungeon,
    dungeon,
    epicSwordGacha,
}

/*
 * Tags a build entry, so that its level row can be found.
 */
namespace Quilvane.Game.Pvp.Builds;

public enum PvpStatType
{
    hp,
    atk,
    atkSpd,
    def,
    defCrit,
    defSoul,
    defSkill,
    critChance,
    soulCharge,
    critAtk,
    soulAtk,
    etc,
    dodge,
    regen,
}

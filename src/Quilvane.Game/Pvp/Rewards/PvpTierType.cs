/*
 * Numbers the tiers from 0 in the order of the tier reward rows, since PvpRewardInfo casts a row's
 * index to this type.
 */
namespace Quilvane.Game.Pvp.Rewards;

public enum PvpTierType
{
    stone,
    bronze,
    silver,
    gold,
    platinum,
    diamond,
    mythic,
}

/*
 * Lists the kinds of draw; the values index the manager's imgsStone.
 */
namespace Quilvane.Game.EpicSwords.Draws;

public enum EGachaType
{
    normal = 1,
    bonus = 2,
    normalx5 = 3,
    cheap = 4,
}

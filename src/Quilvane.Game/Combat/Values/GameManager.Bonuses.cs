/*
 * Looks up the bonuses that the combat counts share, and turns an inactive perk, dish or badge
 * into zero or null so that callers can add the result without a check of their own.
 */
using Quilvane.Game.Growth.Perks;

namespace Quilvane.Game.Shell.Hub;

// What perks, dishes and badges add to the combat values. Each gives nothing while its source is not active.
public partial class GameManager
{
    /// <summary>
    /// The values are perk numbers in the Global tree; renumbering one reads another perk.
    /// </summary>
    private enum GlobalBonus
    {
        AttackAndSouls = 0,
        MonsterSkip = 1,
        CritChance = 3,
        SwordBase = 5,
        TenfoldChance = 6,
        DashAttack = 7,
        GaugeCharge = 8,
    }

    /// <summary>
    /// The order is the index into food_mgr.food.
    /// </summary>
    private enum Dish
    {
        DashSpeed,
        CritChance,
        Souls,
        Attack,
    }

    private int DuelBladePercent => perkSuperMgr.IsPerkActive(EPerkType.DuelBlade, 4) && perkSuperMgr.perk_DuelBlade._stack_cur >= 1
        ? perkSuperMgr.perk_DuelBlade.atkStatMult
        : 0;

    private T GlobalPercent<T>(GlobalBonus bonus) where T : INumber<T> => ActiveAmount<T>(EPerkType.Global, (int)bonus);

    private T ActiveAmount<T>(EPerkType tree, int number) where T : INumber<T> =>
        perkSuperMgr.IsPerkActive(tree, number) ? perkSuperMgr.GetAmount<T>(tree, number) : T.Zero;

    private float DishPercent(Dish dish) => food_mgr.food[(int)dish] is { buff_time: > 0 } eaten ? eaten.stat : 0;

    /// <summary>
    /// The level picks the row, and the caller picks the column of its badge.
    /// </summary>
    private Bounty_Data? BadgeRow(int badge) => bhm.store.badge[badge].badge_lv is > 0 and var level ? ep.data_bounty[level] : null;
}

/*
 * Lists purchases for the two helper rosters and the piece boxes, once the record stage reaches
 * the helpers' unlock level. An offer is a price for ranking plus an action that runs only if it
 * is taken, so listing changes nothing. The count of boxes opened is the one state kept between
 * calls.
 */
using Quilvane.Game.Growth.Skins;
using Quilvane.Game.Helpers.Roster;

namespace Quilvane.Tools.Simulation.Habits;

/// <summary>Opens piece boxes, grows every helper, and summons the best of each roster.</summary>
public sealed class HelperHabit : Habit
{
    // A level adds one percent of attack, where a stage-point stat adds about ten.
    private const int LevelWeight = 10;

    /// <summary>
    /// Keyed by box number. It feeds the price in Boxes: at a cost of 100, the fourth purchase is
    /// ranked at 100 + 100 * 3 / 25 = 112.
    /// </summary>
    private readonly Dictionary<int, int> opened = [];

    public override IEnumerable<Offer> Offers(GameManager hub)
    {
        if (hub.sm.highest_lv < HelperSuperManager.HELPER_UNLOCK_LEVEL_REQUIRE)
            return [];
        return Boxes(hub).Concat(Growth(hub, hub.melee_helper_mgr)).Concat(Growth(hub, hub.range_helper_mgr));
    }

    private static IEnumerable<Offer> Growth(GameManager hub, HelperManager roster)
    {
        foreach (var helper in roster.Members)
        {
            // The weighted price is also the threshold: a cell of 3 is offered at 30, and only
            // when Spare gives at least 30.
            int levelPrice = LevelWeight * roster.LevelCell(helper.lv, "lvup_cost");
            if (helper.CanUnlock)
                yield return On(helper, helper.upgrade_cost, roster.Equip_Helper);
            else if (helper.CanUpgrade)
                yield return On(helper, helper.upgrade_cost, roster.Upgrade_Helper);
            else if (!helper.IsAtLevelCap && StagePointHabit.Spare(hub) >= levelPrice && hub.exp >= roster.LevelCell(helper.lv, "lvup_exp"))
                yield return On(helper, levelPrice, (Action)roster.Refresh_LvUp_Page + roster.LvUp_Helper);
        }

        if (roster.Members.MaxBy(helper => helper.grade) is { } best && best.grade > roster.current_helper.grade)
            yield return On(best, price: 0, roster.Equip_Helper);
    }

    /// <summary>
    /// The selection is made when the offer is taken, since the roster's steps have no parameter
    /// for the helper and several offers are listed at once.
    /// </summary>
    private static Offer On(Helper helper, int price, Action step) => new(price, () =>
    {
        helper.helper_mgr.select_helper_num = helper.num;
        step();
    });

    // Each box bought makes the next seem a little dearer.
    private IEnumerable<Offer> Boxes(GameManager hub) =>
        from box in hub.helper_box_mgr.box
        let count = opened.GetValueOrDefault(box.num)
        let price = box.cost + box.cost * count / 25
        where price <= (box.cost_type == Cost_Type.sp ? StagePointHabit.Spare(hub) : hub.ruby)
        select new Offer(price, () =>
        {
            box.Active_Open_Box();
            opened[box.num] = count + 1;
        });
}

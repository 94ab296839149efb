/*
 * Works out in double the largest value that each listed product or sum of table values can take,
 * and reports those that a 32-bit int could not hold. Problems builds the whole list of name and
 * value pairs at once; Factor and Upgraded supply the multipliers. Upgraded goes through AmountAt,
 * which moves the game's own skin upgrades to their top level and leaves them there.
 */
using Quilvane.Game.Growth.Skins;
using Quilvane.Game.Helpers.Roster;

namespace Quilvane.Tools.Checks;

/// <summary>
/// The sums and products that the rules form from table values in 32 bits fit, with every source at its best.
/// A wrap would go unseen in the totals: the chains skip a term below zero.
/// </summary>
public sealed class OverflowCheck : IContentCheck
{
    private const int Knight = 2, Smith = 4, Musketeer = 5;
    /// <summary>
    /// A swordsmanship max_lv of 100 would multiply the belt's best row by 100 / 20 + 1 = 6.
    /// </summary>
    private const int SwordsmanshipLevelsPerBeltStep = 20;

    public IEnumerable<string> Problems(HeadlessGame game)
    {
        var hub = game.Hub;
        var (tables, melee, store) = (hub.ep, hub.melee_helper_mgr.helper, hub.bhm.store);
        (string Name, double Value)[] results =
        [
            ("The belt's attack",
                tables.data_ArtifactStat.Max(row => (double)row.artifact_0) * (hub.st_swordsmanship.max_lv / SwordsmanshipLevelsPerBeltStep + 1)),
            ("The musketeer's attack",
                (double)hub.range_helper_mgr.helper[Musketeer].data_global_skill.Max() * hub.artifact_mgr.arti.Sum(artifact => artifact.max_lv)),
            ("The sword's attack", tables.list_zip_data_sword.Max(row => row.evol_atk) * Factor(melee[Smith])),
            ("The sword's abilities", tables.data_sword_ability.SelectMany(row => row.ability).Sum(value => (double)value)),
            ("The rift swords' attack", tables.data_sword_skin.Sum(row => (double)row.rift_skin_stat) * Upgraded(Skin_Type.sword) * Factor(melee[Knight])),
            .. new[] { hub.skin_helmet, hub.skin_costume, hub.skin_back }
                .Select(slot => ($"The bonus of every {slot.st}", slot.skin.Sum(skin => (double)slot.RowOf(skin).Stat) * Upgraded(slot.st))),
            ("The refund of the badges", store.badge.Length * Enumerable.Range(0, store.max_lv).Sum(level => (double)store.LevelsPrice(level, 1))),
        ];
        // The limit is 2,147,483,647; a value of exactly that passes.
        return results.Where(result => result.Value > int.MaxValue).Select(result => $"{result.Name} can reach {result.Value:N0}, which overflows");

        // Integer division drops the remainder before the result widens to double: a best percent
        // of 250 gives 3, not 3.5.
        static double Factor(Helper helper) => helper.data_global_skill.Max() / 100 + 1;

        double Upgraded(Skin_Type kind)
        {
            var upgrade = hub.skinUpgrade_mgr.skin_upgrade.Single(upgrade => upgrade.st == kind);
            return 1 + upgrade.AmountAt(upgrade.max_lv);
        }
    }
}

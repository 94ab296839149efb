/*
 * Compares the dearest price of each kind of purchase with the most a player could hold of its
 * currency. Problems first fills the wallets, then builds a list of name, price and means, and
 * reports the prices that are not positive or exceed the means. Many prices exist only for the
 * current level, so AtLastLevel, TopPrice and TopLevel move the game's own objects to the last
 * level that can still be bought from. They are not put back, so the game is changed afterwards.
 */
using System.Numerics;
using Quilvane.Content.Economy;
using Quilvane.Game.Growth.Cooking;
using Quilvane.Game.Growth.Perks;
using Quilvane.Game.Growth.Skins;
using Quilvane.Game.Helpers.Roster;
using Quilvane.Game.LiveOps.Events;
using Quilvane.Game.Shell.Ui.Grants;
using Quilvane.Game.Stats.Menu;
using Quilvane.Game.Stats.Singles;
using Quilvane.Game.Stats.StagePoints;
using Quilvane.Tools.Simulation;

namespace Quilvane.Tools.Checks;

/// <summary>The dearest level of everything can be paid: it fits its wallet, and the model's player has earned as much by the last stage.</summary>
public sealed class PriceCheck : IContentCheck
{
    public IEnumerable<string> Problems(HeadlessGame game)
    {
        var hub = game.Hub;
        var (tables, scene, roster) = (hub.ep, hub.Node.Scene!, hub.melee_helper_mgr);

        // The setters clamp, so no wallet passes its cap. Magic stones and pieces come from boxes, which the model leaves to the player.
        Earnings.Credit(hub, from: 0, Curves.LastStage);
        // Must come before the list below, which reads both back as means. Helper 1's pieces serve
        // as the means for the dearest upgrade in the shared roster table.
        hub.rm.ms = roster.helper[1].piece = int.MaxValue;
        var souls = Floor(Buyer.SoulsPerKill(Curves.LastStage) * Buyer.KillsSaved(Curves.LastStage));
        var relicPoints = Floor(Buyer.RelicPoints(Curves.LastStage));
        // Sets up ultiamte_lvup_cost for the last purchase, so it has to run before the list reads
        // that price.
        hub.jd.CountUltimateCost(hub.rm.relic[0].max_lv - 1);

        // The spreads run in order while the list is built, and each price is read then. An
        // artifact's price is linear: with 10 levels, an origin of 100 and an amount of 20, the
        // last costs 100 + 9 * 20 = 280. The cast to long keeps that product from wrapping before
        // it is compared.
        List<(string Name, BigInteger Price, BigInteger Means)> purchases =
        [
            .. AtLastLevel<RelicStat>().Select(stat => (stat.savename, stat.lvup_cost, relicPoints)),
            .. AtLastLevel<RubyStat>().Select(stat => (stat.savename, stat.lvup_cost, hub.ruby)),
            .. AtLastLevel<StagePointStat>().Select(stat => (stat.savename, stat.lvup_cost, hub.stage_point_mgr.stage_point)),
            .. AtLastLevel<Game.Stats.Swordsmanship.Stat_Swordsmanship>().Select(stat => (stat.savename, stat.lvup_cost, souls)),
            .. hub.artifact_mgr.arti.Where(artifact => artifact.max_lv > 1)
                .Select(artifact => (artifact.savename, artifact.cost_origin + (long)(artifact.max_lv - 1) * artifact.cost_amount, hub.ruby)),
            ("A sword level", tables.list_zip_data_sword.Take(hub.swm.hero_sword_lv_max).Max(row => row.evol_cost.Value), souls),
            ("A badge's level", hub.bhm.store.LevelsPrice(hub.bhm.store.max_lv - 1, 1), hub.bhm.bp),
            .. hub.skinUpgrade_mgr.skin_upgrade.Select(upgrade => ($"A {upgrade.st} upgrade", TopPrice(upgrade), hub.rift_mgr.rfp)),
            .. hub.rm.Boxes.Select(box => (box.PicturePath, box.Cost, box.Currency == Resourse_Type.ruby ? hub.ruby : relicPoints)),
            .. hub.helper_box_mgr.box.Select(box => (box.Picture, box.cost, box.cost_type == Cost_Type.sp ? hub.stage_point_mgr.stage_point : hub.ruby)),
            .. EventStore.Instance.productList.Select(product => (product.key, product.priceCount, OneSeasonOf(product.currencyType))),
            .. hub.perkSuperMgr.perk_mgr.Where(tree => tree.type != EPerkType.None).Select(TopLevel),
            ("A jewel slot", hub.rm.data_slot_open_cost.Max(), hub.ruby),
            ("A jewel's upgrade", hub.rm.data_upgrade_cost.Max(), hub.rm.ms),
            ("An ultimate level", hub.jd.ultiamte_lvup_cost, hub.ultimate_stone),
            ("A rift sword", tables.data_sword_skin.Max(row => row.rift_skin_cost), hub.rift_mgr.rfp),
            ("A badge", Dearest(tables.data_bounty.Select(row => row.bounty_badge_cost)), hub.bhm.bp),
            ("An epic sword's level", Dearest(tables.data_req_level.Select(row => row.req_lv_exp)), hub.exp),
            ("A mastery's rift points", Dearest(tables.data_req_mastery.Select(row => row.req_mastery_rfp_s)), hub.rift_mgr.rfp),
            ("A mastery's elements", Dearest(tables.data_req_mastery.Select(row => row.req_mastery_elemental_s)), hub.pm.fire_element),
            ("A pet's level", hub.pm.data_normal_cost.Max(), hub.pm.fire_element),
            ("A dish's level", hub.food_mgr.food.Max(TopPrice), hub.food_mgr.food_material),
            ("A helper's pieces", roster.upgrade_cost.Max(), roster.helper[1].piece),
            ("A helper's grade", roster.upgrade_exp.Max(), hub.exp),
            ("A helper level's stage points", HelperLevels("lvup_cost"), hub.stage_point_mgr.stage_point),
            ("A helper level's exp", HelperLevels("lvup_exp"), hub.exp),
        ];

        // Event skins are held to their stores' prices instead.
        var wallets = new Dictionary<Cost_Type, BigInteger>
        {
            [Cost_Type.soul] = souls,
            [Cost_Type.rp] = relicPoints,
            [Cost_Type.ms] = hub.rm.ms,
            [Cost_Type.rfp] = hub.rift_mgr.rfp,
            [Cost_Type.ruby] = hub.ruby,
        };
        foreach (var slot in new[] { hub.skin_helmet, hub.skin_costume, hub.skin_back })
        {
            // Passes over the first skin, since the filter below reports any price of zero.
            foreach (var skin in slot.skin.Skip(1))
            {
                // A currency without an entry in wallets is skipped. Parse throws on a price that
                // is no number.
                if (slot.RowOf(skin) is var (currency, price, _) && wallets.TryGetValue(currency, out var means))
                    purchases.Add(($"{slot.st} {skin.num}", BigInteger.Parse(price), means));
            }
        }

        // A price that has wrapped shows as one below zero.
        return purchases.Where(one => one.Price <= 0 || one.Price > one.Means)
            .Select(one => $"{one.Name} costs {hub.nc.BigIntToString(one.Price)}, and a player has at most {hub.nc.BigIntToString(one.Means)}");

        // Takes the maximum over levels 0 to max_lv - 1, so the column need not rise with the
        // level.
        int HelperLevels(string column) => Enumerable.Range(0, Helper.max_lv).Max(level => roster.LevelCell(level, column));

        List<T> AtLastLevel<T>() where T : StatManager
        {
            // ToList fixes the set of stats, so each is moved once, and before the caller reads
            // its lvup_cost. Stats whose cost text belongs to no scene are left out.
            var stats = scene.All<T>().Where(stat => stat.menu.txt_cost.Scene is not null).ToList();
            stats.ForEach(stat => stat.SetLevel(stat.max_lv - 1));
            return stats;
        }
    }

    private static int TopPrice(Food dish)
    {
        // Sets the saved and the live level alike before Refresh, and lvup_cost is read only after
        // it.
        Prefs.SetInt(dish.lv_savename, dish.lv = dish.lv_max - 1);
        dish.Refresh();
        return dish.lvup_cost;
    }

    private static int TopPrice(SkinUpgrade upgrade)
    {
        upgrade.lv = upgrade.max_lv - 1;
        // The cost follows the new level only once this has run.
        upgrade.Count_Cost();
        return upgrade.cost;
    }

    /// <summary>
    /// The tuple assigns lv before exp. Both are then read back, so the means are what the tree
    /// holds at its last level, not the number assigned.
    /// </summary>
    private static (string, BigInteger, BigInteger) TopLevel(PerkManager tree)
    {
        (tree.lv, tree.exp) = (tree.lv_max - 1, int.MaxValue);
        return ($"A level of the {tree.type} perk", tree.exp_max, tree.exp);
    }

    private static long OneSeasonOf(Resourse_Type currency)
    {
        var season = EventWallet.Instance.GetConfigOrExcepition(currency);
        // The lower of two limits decides: a total of 1000, with 50 a day for 14 days, gives 700.
        // Days drops a part of a day, and the cast to long keeps the product from wrapping.
        return Math.Min(season.maxTotalCount, (long)season.maxDailyCount * (season.endTime - season.beginTime).Days);
    }

    /// <summary>
    /// Rounds down to a power of ten, so the means are never overstated: 5,000,000 has a logarithm
    /// of about 6.7 and gives 1,000,000.
    /// </summary>
    private static BigInteger Floor(Magnitude amount) => BigInteger.Pow(10, (int)amount.Log10);

    /// <summary>
    /// Compares as numbers, since as text "900" would beat "1000". Empty cells are skipped, but a
    /// column with nothing else makes Max throw.
    /// </summary>
    private static BigInteger Dearest(IEnumerable<string> prices) => prices.Where(price => price != "").Max(BigInteger.Parse);
}

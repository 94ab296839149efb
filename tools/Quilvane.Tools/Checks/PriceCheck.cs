using System.Numerics;
using Quilvane.Content.Economy;
using Quilvane.Game.Growth.Cooking;
using Quilvane.Game.Growth.Skins;
using Quilvane.Game.Helpers.Roster;
using Quilvane.Game.Stats.Menu;
using Quilvane.Game.Stats.Singles;
using Quilvane.Game.Stats.StagePoints;

namespace Quilvane.Tools.Checks;

/// <summary>The dearest level of everything can be paid: it fits its wallet or, in a currency without a cap, what the last stage pays.</summary>
public sealed class PriceCheck : IContentCheck
{
    public IEnumerable<string> Problems(HeadlessGame game)
    {
        var hub = game.Hub;
        var (tables, scene, roster) = (hub.ep, hub.Node.Scene!, hub.melee_helper_mgr);

        // The setters clamp, so this leaves each wallet as full as it can be.
        hub.ruby = hub.exp = hub.ultimate_stone = hub.pm.fire_element = hub.stage_point_mgr.stage_point = hub.rm.ms = hub.rift_mgr.rfp = int.MaxValue;
        hub.food_mgr.food_material = hub.melee_helper_mgr.helper[1].piece = int.MaxValue;
        hub.bhm.bp = BigInteger.Pow(10, 1000);
        var souls = Floor(Buyer.SoulsPerKill(Curves.LastStage) * Buyer.KillsSaved(Curves.LastStage));
        var relicPoints = Floor(Buyer.RelicPoints(Curves.LastStage));
        hub.jd.CountUltimateCost(hub.rm.relic[0].max_lv - 1);

        List<(string Name, BigInteger Price, BigInteger Means)> purchases =
        [
            .. AtLastLevel<RelicStat>().Select(stat => (stat.savename, stat.lvup_cost, relicPoints)),
            .. AtLastLevel<RubyStat>().Select(stat => (stat.savename, stat.lvup_cost, hub.ruby)),
            .. AtLastLevel<StagePointStat>().Select(stat => (stat.savename, stat.lvup_cost, hub.stage_point_mgr.stage_point)),
            .. AtLastLevel<Game.Stats.Swordsmanship.Stat_Swordsmanship>().Select(stat => (stat.savename, stat.lvup_cost, souls)),
            .. hub.artifact_mgr.arti.Where(artifact => artifact.max_lv > 1)
                .Select(artifact => (artifact.savename, artifact.cost_origin + (long)(artifact.max_lv - 1) * artifact.cost_amount, hub.ruby)),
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
            foreach (var skin in slot.skin.Skip(1))
            {
                if (slot.RowOf(skin) is var (currency, price, _) && wallets.TryGetValue(currency, out var means))
                    purchases.Add(($"{slot.st} {skin.num}", BigInteger.Parse(price), means));
            }
        }

        // A price that has wrapped shows as one below zero.
        return purchases.Where(one => one.Price <= 0 || one.Price > one.Means)
            .Select(one => $"{one.Name} costs {hub.nc.BigIntToString(one.Price)}, and a player has at most {hub.nc.BigIntToString(one.Means)}");

        int HelperLevels(string column) => Enumerable.Range(0, Helper.max_lv).Max(level => roster.LevelCell(level, column));

        List<T> AtLastLevel<T>() where T : StatManager
        {
            var stats = scene.All<T>().Where(stat => stat.menu.txt_cost.Scene is not null).ToList();
            stats.ForEach(stat => stat.SetLevel(stat.max_lv - 1));
            return stats;
        }
    }

    private static int TopPrice(Food dish)
    {
        Prefs.SetInt(dish.lv_savename, dish.lv = dish.lv_max - 1);
        dish.Refresh();
        return dish.lvup_cost;
    }

    private static BigInteger Floor(Magnitude amount) => BigInteger.Pow(10, (int)amount.Log10);

    private static BigInteger Dearest(IEnumerable<string> prices) => prices.Where(price => price != "").Max(BigInteger.Parse);
}

using Quilvane.Game.EpicSwords;
using Quilvane.Game.Growth.Cooking;
using Quilvane.Game.Growth.Perks;
using Quilvane.Game.Growth.Pets;
using Quilvane.Game.Helpers.Roster;
using Quilvane.Game.Pvp.Swords;
using static Quilvane.Game.Growth.Pets.pet_stat_type;

namespace Quilvane.Tools.Checks;

/// <summary>
/// Each step that can be bought outside the stat menu is still a gain once the rules have rounded it. <see cref="GainCheck"/> has the rest.
/// Left out, because their rules give them no effect or round them away: tapped and auto souls, the pickaxe, the jobs and the levels of a
/// duellist's regeneration.
/// </summary>
public sealed class StepCheck : IContentCheck
{
    /// <summary>The unit of a value that the rules use as it is.</summary>
    private const double Exact = 0.001;

    private const int RageChargePerk = 4;

    /// <summary>By tree and number. Below zero where less is better; an integer roll counts whole percents.</summary>
    private static readonly Dictionary<EPerkType, double[]> PerkUnits = new()
    {
        [EPerkType.Global] = [10, Exact, 1, Exact, 1, 10, Exact, 1, Exact],
        [EPerkType.Rage] = [10, 100, Exact, 1, 1, 100],
        [EPerkType.Execute] = [10, Exact, Exact, 10, Exact, 10],
        [EPerkType.SoulCrit] = [1, -1, 1, 1, 1, Exact],
        [EPerkType.Shadow] = [-Exact, 10, 100, 1, 1, 100],
        [EPerkType.DuelBlade] = [1, 1, 1, Exact, 10, 1],
    };

    public IEnumerable<string> Problems(HeadlessGame game)
    {
        var hub = game.Hub;
        Steps[] all = [.. Perks(hub), .. PetsAndDishes(hub), .. Skins(hub), .. Helpers(hub), .. BadgesAndCoins(hub), .. EpicSwords(), .. SwordPerks(hub)];
        return all.SelectMany(steps => steps.Worthless().Take(1));
    }

    private static IEnumerable<Steps> Perks(GameManager hub)
    {
        foreach (var (type, units) in PerkUnits)
        {
            foreach (var perk in hub.perkSuperMgr.perk_mgr[(int)type].perk)
                yield return new($"{type} perk {perk.perk_num}", perk.data_amount.Select(double.Parse), units[perk.perk_num]);
        }

        // A full gauge keeps no surplus, so only a cast saved is a gain.
        var rage = hub.perkSuperMgr.perk_rage;
        var charges = rage.perk[RageChargePerk].data_amount.Select(extra => rage.rage_gauge_charge_amount + double.Parse(extra));
        yield return new("The casts that fill Rage", charges.Select(charge => Math.Ceiling(Perk_Rage.rage_gauge_max / charge)), Unit: -1);
    }

    private static IEnumerable<Steps> PetsAndDishes(GameManager hub)
    {
        foreach (var pet in hub.pm.pet.Skip(1))
        {
            double unit = pet.pst switch
            {
                _ when PetAndFoodCheck.CountedInTens.Contains(pet.pst) => 10,
                dash_atk or pet_strike_power or pet_rp_mult or mob_hp_decrease or rebirth_swordsmanship_lv or pet_stage_jump_chance => 1,
                _ => Exact,
            };
            yield return new($"The pet of {pet.pst}", UpTo(Pet.MaxLevel, level => level == 0 ? 0 : pet.StatAt(level)), unit);
        }

        foreach (var dish in hub.food_mgr.food)
        {
            double unit = dish.type is EFoodType.drop_soul or EFoodType.atk ? 10 : Exact;
            yield return new($"The dish of {dish.type}", UpTo(dish.lv_max, level => dish.data_stat[level]), unit);
        }
    }

    // An upgrade is truncated skin by skin, so the weakest one decides.
    private static IEnumerable<Steps> Skins(GameManager hub)
    {
        foreach (var upgrade in hub.skinUpgrade_mgr.skin_upgrade)
        {
            var slot = Array.Find([hub.skin_helmet, hub.skin_costume, hub.skin_back], slot => slot.st == upgrade.st);
            int weakest = slot?.skin.Skip(1).Min(skin => slot.RowOf(skin).Stat)
                ?? hub.ep.data_sword_skin.Take(hub.skm.rift_skin.Length).Min(row => row.rift_skin_stat);
            yield return new($"The upgrade of the weakest {upgrade.st} skin", UpTo(upgrade.max_lv, level => (int)(upgrade.AmountAt(level) * weakest)));
        }
    }

    // A passive that counts in hundreds rises at every other grade only; each grade also lends attack.
    private static IEnumerable<Steps> Helpers(GameManager hub)
    {
        var roster = hub.melee_helper_mgr;
        yield return new("The attack that a helper's level lends", UpTo(Helper.max_lv, level => roster.LevelCell(level, "inherit_damage")));
        yield return new("The attack that a helper's grade lends", UpTo(Helper.MaxGrade, grade => roster.data_helper_indie_atk[grade]));
        foreach (var helper in roster.Members.Concat(hub.range_helper_mgr.Members))
        {
            yield return new($"The damage of helper {helper.id}", UpTo(Helper.max_lv, level => helper.crit_inherit[level] + helper.soul_inherit[level]));
            int[] passive = helper.data_global_skill;
            yield return new($"The passive of helper {helper.id}", [0, passive[1], passive[^1]], RosterCheck.PassiveUnit(helper));
        }
    }

    private static IEnumerable<Steps> BadgesAndCoins(GameManager hub)
    {
        var (badges, coins) = (hub.ep.data_bounty.Take(hub.bhm.store.max_lv + 1).ToList(), hub.ep.data_DuelCoinStat);
        return
        [
            new("Badge 0", badges.Select(row => (double)row.bounty_badge_stat_0), 10),
            new("Badge 1", badges.Select(row => row.bounty_badge_stat_1 - 1.0)),
            new("Badge 2", badges.Select(row => row.bounty_badge_stat_2 - 1.0)),
            new("Badge 3", badges.Select(row => (double)row.bounty_badge_stat_3), 10),
            new("Badge 4", badges.Select(row => (double)row.bounty_badge_stat_4), 10),
            new("Badge 5", badges.Select(row => (double)row.bounty_badge_stat_5), 10),
            new("The duel coins' attack", coins.Select(row => double.Parse(row.duel_coin_atk))),
            new("The duel coins' souls", coins.Select(row => double.Parse(row.duel_coin_soul))),
        ];
    }

    // The level's percent times the upgrade's is truncated, which takes most from the lowest level.
    private static IEnumerable<Steps> EpicSwords()
    {
        var data = EpicSwordManager.instance.dataHolder;
        foreach (var rank in Enum.GetValues<EpicSwordRankType>())
        {
            int top = data.GetMaxTargetLevel(rank);
            yield return new($"The upgrades of a new {rank} sword", UpTo(data.GetMaxUpgrade(), count => Percent(AtkStatType.Field, 1, count)));
            yield return new($"The passive of a crafted {rank} sword", [0, Percent(AtkStatType.Passive, 1, 0)]);
            yield return new($"The duel levels of a {rank} sword", UpTo(top, level => (double)data.GetPvpAtkByLevel(level, rank)));
            yield return new($"The duel upgrades of a {rank} sword", UpTo(data.GetMaxUpgrade(), count => (double)data.GetPvpAtkByUpgrade(count, rank)));

            double Percent(AtkStatType kind, int level, int count) =>
                double.Parse(data.GetSwordAtkString(new EpicSword { RankType = rank, Level = level, UpgradeCount = count }, kind));
        }
    }

    private static IEnumerable<Steps> SwordPerks(GameManager hub)
    {
        foreach (var perk in hub.ep.data_sword_perk_info)
            yield return new($"The sword perk {perk.perk_id}", [0, Math.Abs(double.Parse(perk.stat_1_value))]);

        foreach (var (sword, perk) in hub.ep.data_pvp_sword_perk_info.Index())
        {
            double value = double.Parse(perk.pvp_stat_value);
            bool isRounded = perk.pvp_stat_type == nameof(EPvpEpicSwordPerkType.hp_regen);
            yield return new($"The duel perk of sword {sword}", [0, isRounded ? Math.Round(value) : value], Exact);
        }
    }

    private static List<double> UpTo(int last, Func<int, double> valueAt) => [.. Enumerable.Range(0, last + 1).Select(valueAt)];

    /// <param name="Values">From before the first step.</param>
    /// <param name="Unit">The least that the rules count.</param>
    private sealed record Steps(string Name, IEnumerable<double> Values, double Unit = 1)
    {
        public IEnumerable<string> Worthless()
        {
            var units = Values.Select(value => Math.Truncate(value / Unit)).ToList();
            return Enumerable.Range(1, units.Count - 1)
                .Where(step => units[step] <= units[step - 1])
                .Select(step => $"{Name}: step {step} adds nothing that counts");
        }
    }
}

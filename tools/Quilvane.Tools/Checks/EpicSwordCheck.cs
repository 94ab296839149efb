/*
 * Measures the epic sword tables against the limits that the data holder gives, then examines each
 * rank with its swords, and last each perk. Problems joins the three passes into one lazy
 * sequence, so a table of the wrong length is reported first but does not keep the others from
 * running. The two ProblemsOf overloads share the data holder and look up frames and icons on the
 * way, dropping the results.
 */
using Quilvane.Engine.Resources;
using Quilvane.Game.EpicSwords;
using Quilvane.Game.EpicSwords.Collection;
using Quilvane.Game.Shell.Data.Records;

namespace Quilvane.Tools.Checks;

/// <summary>The epic swords' tables fit the rules that index them, and every sword and perk has its pictures and texts.</summary>
public sealed class EpicSwordCheck : IContentCheck
{
    private const int SwordsPerRank = 10;

    /// <summary>Nothing reads or recounts these.</summary>
    private static readonly string[] DeadStats = ["pvp_atk", "sonic_dmg", "buff_rush_cool", "buff_rush_time"];

    public IEnumerable<string> Problems(HeadlessGame game)
    {
        var data = EpicSwordManager.instance.dataHolder;
        // Rank S sets the length of the shared level tables. An attack table has a row for level 0
        // as well, hence the + 1, while a requirement table has one row for each step up: 50
        // levels would need 51 attack rows and 50 requirement rows.
        int topLevel = data.GetMaxTargetLevel(EpicSwordRankType.S);
        (string Table, int Rows, int Needed)[] tables =
        [
            ("SwordLevelAtk", data.lv_sword_atk.Count, topLevel + 1),
            ("SwordUpgradeFieldAtk", data.upg_sword_atk.Count, data.GetMaxUpgrade() + 1),
            ("SwordLevelRequirement", data.req_level.Count, topLevel),
            ("SwordUpgradeRequirement", data.req_upg.Count, data.GetMaxUpgrade()),
            ("SwordMasteryRequirement", data.req_mastery.Count, data.GetMaxMastery(EpicSwordRankType.S) + 2),
            ("epicsword_name", game.Hub.ep.ld_epicSwordName.Count, data.swordList.Count),
            ("epicsword_desc", game.Hub.ep.ld_epicSwordStory.Count, data.swordList.Count),
        ];
        return tables.Where(table => table.Rows != table.Needed).Select(table => $"{table.Table} has {table.Rows} rows, not {table.Needed}")
            .Concat(Enum.GetValues<EpicSwordRankType>().SelectMany(rank => ProblemsOf(data, rank)))
            .Concat(data.swordPerkInfo.Values.SelectMany(perk => ProblemsOf(data, perk)));
    }

    private static IEnumerable<string> ProblemsOf(EpicSwordDataHolder data, EpicSwordRankType rank)
    {
        var swords = data.GetTotalSwordInfo(rank);
        // Whole division counts only complete evolutions: a top level of 45 at 10 levels each
        // would give 4. The same number is then the count of perks that each sword of the rank
        // must have.
        int evolutions = data.GetMaxTargetLevel(rank) / EpicSword.LevelsPerEvolution;
        Assets.Sprite(CollectionLook.FrameOf(rank));
        // Both the set of ids and their order count. For rank S they run from 0_s to 9_s, in lower
        // case.
        if (!swords.Select(sword => sword.sword_id).SequenceEqual(Enumerable.Range(0, SwordsPerRank).Select(n => $"{n}_{rank}".ToLowerInvariant())))
            yield return $"The swords of rank {rank} are not numbered 0 to 9, as draws and merges assume";
        // The count is asked for at the level where each evolution falls, and must be from 1 to 4.
        if (Enumerable.Range(1, evolutions).Any(step => data.GetHonReqCountForLvUp(rank, step * EpicSword.LevelsPerEvolution) is < 1 or > 4))
            yield return $"An evolution of rank {rank} does not fit the four slots";

        foreach (var sword in swords)
        {
            // Only the first stat of each perk is kept, so a place in this list is the perk's
            // slot.
            var perks = data.GetPerksOf(sword.sword_id).ConvertAll(perk => perk.stat_1_type);
            if (sword.sword_img != sword.sword_id || int.Parse(sword.sword_chance) < 100)
                yield return $"{sword.sword_id} needs its id as its picture, and a draw weight of 100 or more";
            if (perks.Count != evolutions)
                yield return $"{sword.sword_id} has {perks.Count} perks for {evolutions} slots";
            foreach (var (slot, extra) in perks.Index().Where(perk => perk.Item.EndsWith("_extra", StringComparison.Ordinal)))
            {
                // Only the slots before this one are searched, so a base stat in a later slot does
                // not count.
                if (!perks.Take(slot).Contains(extra.Replace("_extra", "")))
                    yield return $"{sword.sword_id} opens {extra} before the blade that it repeats";
            }
        }
    }

    private static IEnumerable<string> ProblemsOf(EpicSwordDataHolder data, SwordPerkInfo perk)
    {
        EpicSwordManager.instance.resourceHolder.GetPerkIcon(perk.perk_img);
        // An empty second stat is reported just like a dead one, so every perk must name two.
        if (DeadStats.Contains(perk.stat_1_type) || DeadStats.Contains(perk.stat_2_type) || string.IsNullOrEmpty(perk.stat_2_type))
            yield return $"The perk {perk.perk_id} has a stat that does nothing";
        // The text is made with 0 and again with 1. If both come out the same, the number has no
        // part in it.
        if (data.GetPerkStatDesc(perk, 0) == data.GetPerkStatDesc(perk, 1))
            yield return $"The description of {perk.perk_id} does not show its value";
    }
}

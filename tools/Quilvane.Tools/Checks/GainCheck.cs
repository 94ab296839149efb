/*
 * Judges growth in three passes: WorthlessLevels reads the tables alone, IdleStats raises stats in
 * the running game, and Wraps stores levels for all stats and restarts it. The last two compare
 * the combat values that Values recounts from the hub. Their order matters, because IdleStats
 * leaves its levels raised and Wraps takes its first values from that state.
 */
using System.Numerics;
using Quilvane.Game.Stats.Menu;
using Quilvane.Game.Stats.Tiers;

namespace Quilvane.Tools.Checks;

/// <summary>
/// Each level of the long tables adds at least one of the units in which the rules count it, and nothing wraps when every stat is at its highest.
/// <see cref="StepCheck"/> has the others. A cell that does not fit its field's type stops the game before any check runs.
/// </summary>
public sealed class GainCheck : IContentCheck
{
    private const int LetterNotationDigits = 936;

    /// <summary>Of swordsmanship: a percent of a smaller attack can be nothing.</summary>
    private const int LevelsAboveTruncation = 100;

    public IEnumerable<string> Problems(HeadlessGame game) => [.. WorthlessLevels(game.Hub), .. IdleStats(game.Hub), .. Wraps(game)];

    private static IEnumerable<string> WorthlessLevels(GameManager hub)
    {
        var tables = hub.ep;
        // Rows above the highest level that any relic tier can reach are left out, and the + 1
        // keeps the row of level 0.
        var tiers = tables.data_rp.Take(hub.Node.Scene!.All<RelicTier>().Max(tier => tier.max_lv) + 1).ToList();
        return
        [
            .. Rising("Rp_System", tiers, unit: 10, field => field.FieldType == typeof(ulong) && tiers[^1] is var last && (ulong)field.GetValue(last)! > 0),
            .. Rising("Stage_Point", tables.data_stage_point, unit: 10, field => field.FieldType == typeof(string)),
            .. Rising("Artifact", tables.data_ArtifactStat, unit: 1, field => field.Name == "artifact_0"),
            .. Rising("Artifact", tables.data_ArtifactStat, unit: 10, field => field.Name != "artifact_0"),
            .. Rising("Sword", tables.list_zip_data_sword, unit: 1, field => field.Name == "swordsmanship_amount"),
            .. Rising("Sword", tables.list_zip_data_sword[1..(hub.swm.hero_sword_lv_max + 1)], unit: 10, field => field.Name == "evol_atk", firstLevel: 1),
            .. Rising("SwordLevelAtk", tables.data_epic_sword_lv_atk, unit: 1, field => field.Name.Contains("field_atk")),
        ];
    }

    private static IEnumerable<string> Rising<T>(string table, List<T> rows, int unit, Func<System.Reflection.FieldInfo, bool> isGain, int firstLevel = 0)
    {
        var columns = typeof(T).GetFields().Where(isGain).ToList();
        if (columns.Count == 0)
            yield return $"{table} has no column of gains";

        foreach (var column in columns)
        {
            var units = rows.Select(row => BigInteger.Parse($"{column.GetValue(row)}") / unit).ToList();
            // Whole units are compared, not raw amounts: with a unit of 10, the cells 10, 19, 25
            // become 1, 1, 2, so the second row adds nothing. Only the first flat row of a column
            // is reported. Zero can mean that none was found, because the range starts at 1.
            if (Enumerable.Range(1, units.Count - 1).FirstOrDefault(level => units[level] <= units[level - 1]) is > 0 and var flat)
                yield return $"Level {firstLevel + flat} of {table}.{column.Name} adds nothing that counts";
        }
    }

    // Played through, because a tier that reads an empty column, or that never opens, shows in no table.
    private static IEnumerable<string> IdleStats(GameManager hub)
    {
        foreach (var chain in new[] { hub.ssm.stat_atk, hub.ssm.stat_drop_soul })
        {
            // A tier opens by the level of the one before it, so an unlock level above that tier's
            // maximum can't be reached.
            foreach (var (_, tier) in chain.Zip(chain.Skip(1)).Where(link => link.Second.unlock_lv > link.First.max_lv))
                yield return $"{tier.savename} never opens";
        }

        hub.st_swordsmanship.SetLevel(LevelsAboveTruncation);
        StatManager[] stats =
            [.. hub.ssm.stat_atk, .. hub.ssm.stat_drop_soul, hub.st_crit_mult, hub.st_soulatk_mult, hub.st_rp_mult, .. hub.stage_point_mgr.stats];
        foreach (var stat in stats)
        {
            // Taken anew for each stat, since those tried earlier stay at level 1 and have already
            // moved the values.
            var before = Values(hub);
            stat.SetLevel(1);
            if (Values(hub).SequenceEqual(before))
                yield return $"The first level of {stat.savename} changes no combat value";
        }
    }

    private static IEnumerable<string> Wraps(HeadlessGame game)
    {
        BigInteger[] before = Values(game.Hub);
        foreach (double share in new[] { 0.1, 0.5, 1 })
        {
            foreach (var artifact in game.Hub.artifact_mgr.arti)
                game.Host.With(artifact.lockname, 1);
            // Rounding up gives even a short stat a level: with a maximum of 5, the three shares
            // give 1, 3 and 5.
            foreach (var stat in game.Hub.Node.Scene!.All<StatManager>())
                game.Host.With(stat.savename, (int)Math.Ceiling(stat.max_lv * share));
            // The levels were set on the host under their saved names, so the values are read
            // through game.Hub after the restart, never from a hub kept from before it.
            game.Restart(crash: true);

            var now = Values(game.Hub);
            // Each pair holds the new value first. Every value must rise strictly from one share
            // to the next, so one that wraps to a lower number shows up here.
            if (now.Zip(before).Any(pair => pair.First <= pair.Second || BigInteger.Log10(pair.First) >= LetterNotationDigits))
                yield return $"With every stat at {share:P0} of its levels, a combat value has fallen or left the letter notation";
            before = now;
        }
    }

    private static BigInteger[] Values(GameManager hub)
    {
        // The recounts must come before the fields are read, or these would still hold the values
        // of the former levels.
        hub.Count_Attack_Power();
        hub.Count_Drop_Soul();
        return [hub.no_buffed_attack_power, hub.non_buffed_crit_dmg, hub.no_buffed_soulatk_dmg, hub.no_buffed_drop_soul, hub.CountRpReward(1000)];
    }
}

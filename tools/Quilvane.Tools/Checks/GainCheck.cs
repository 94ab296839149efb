using System.Numerics;
using Quilvane.Game.Stats.Menu;
using Quilvane.Game.Stats.Tiers;

namespace Quilvane.Tools.Checks;

/// <summary>
/// Each level of the long tables adds at least one of the units in which the rules count it, and nothing wraps when every stat is at its highest.
/// The short tables have such checks beside their art's. A cell that does not fit its field's type stops the game before any check runs.
/// </summary>
public sealed class GainCheck : IContentCheck
{
    private const int LetterNotationDigits = 936;

    public IEnumerable<string> Problems(HeadlessGame game) => [.. WorthlessLevels(game.Hub), .. Wraps(game)];

    private static IEnumerable<string> WorthlessLevels(GameManager hub)
    {
        var tables = hub.ep;
        var tiers = tables.data_rp.Take(hub.Node.Scene!.All<RelicTier>().Max(tier => tier.max_lv) + 1).ToList();
        return
        [
            .. Rising("Rp_System", tiers, unit: 10, field => field.FieldType == typeof(ulong) && tiers[^1] is var last && (ulong)field.GetValue(last)! > 0),
            .. Rising("Stage_Point", tables.data_stage_point, unit: 10, field => field.FieldType == typeof(string)),
            .. Rising("Artifact", tables.data_ArtifactStat, unit: 1, _ => true),
            .. Rising("Sword", tables.list_zip_data_sword, unit: 1, field => field.Name == "swordsmanship_amount"),
            .. Rising("SwordLevelAtk", tables.data_epic_sword_lv_atk, unit: 1, field => field.Name.Contains("field_atk")),
            .. Rising("SwordUpgradeFieldAtk", tables.data_epic_sword_upgrade_atk, unit: 1, field => field.Name.Contains("field_atk")),
        ];
    }

    private static IEnumerable<string> Rising<T>(string table, List<T> rows, int unit, Func<System.Reflection.FieldInfo, bool> isGain)
    {
        var columns = typeof(T).GetFields().Where(isGain).ToList();
        if (columns.Count == 0)
            yield return $"{table} has no column of gains";

        foreach (var column in columns)
        {
            var units = rows.Select(row => BigInteger.Parse($"{column.GetValue(row)}") / unit).ToList();
            if (Enumerable.Range(1, units.Count - 1).FirstOrDefault(level => units[level] <= units[level - 1]) is > 0 and var flat)
                yield return $"Level {flat} of {table}.{column.Name} adds nothing that counts";
        }
    }

    private static IEnumerable<string> Wraps(HeadlessGame game)
    {
        BigInteger[] before = Values();
        foreach (double share in new[] { 0.1, 0.5, 1 })
        {
            foreach (var artifact in game.Hub.artifact_mgr.arti)
                game.Host.With(artifact.lockname, 1);
            foreach (var stat in game.Hub.Node.Scene!.All<StatManager>())
                game.Host.With(stat.savename, (int)Math.Ceiling(stat.max_lv * share));
            game.Restart(crash: true);

            var now = Values();
            if (now.Zip(before).Any(pair => pair.First <= pair.Second || BigInteger.Log10(pair.First) >= LetterNotationDigits))
                yield return $"With every stat at {share:P0} of its levels, a combat value has fallen or left the letter notation";
            before = now;
        }

        BigInteger[] Values()
        {
            var hub = game.Hub;
            hub.Count_Drop_Soul();
            return [hub.no_buffed_attack_power, hub.non_buffed_crit_dmg, hub.no_buffed_soulatk_dmg, hub.drop_soul, hub.CountRpReward(1000)];
        }
    }
}

/*
 * Checks how levels, sword and perk become duel stats, how training points are earned, stored and
 * reset, and that game and league agree on limits and order. Each test starts a headless game
 * first, because the managers are reached through static instances, and then sets stored values or
 * calls a manager directly.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Quilvane.Game.EpicSwords;
using Quilvane.Game.Pvp.Builds;
using Quilvane.Game.Pvp.Levels;
using Quilvane.Server.Pvp;

namespace Quilvane.Game.Tests.Pvp.Duellist;

public sealed class BuildTests
{
    /// <summary>
    /// Each text lists hit points, attack, blow interval, defence, critical chance, soul charge,
    /// the two multipliers, dodge, regeneration and both ends of the range. Sword 2_a raises hit
    /// points and attack by 85 percent, 20000 to 37000 and 500 to 925, and adds 110 to critMult.
    /// Sword 1_s shortens the interval by 15 percent, 0.4985 to 0.423725.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "none", "20000 500 0.5 0 0 0 150 100 0 0 50 50")]
    [InlineData(1, 1, "none", "20200 510 0.4985 0.2 0.002 0.002 152 102 0.002 0.0002 50 50")]
    [InlineData(100, 100, "none", "4000000 150000 0.35 20 0.2 0.2 350 300 0.2 0.02 50 50")]
    [InlineData(1, 1, "1_s", "40400 1010 0.423725 0.2 0.002 0.002 152 102 0.002 0.0002 50 50")]
    [InlineData(1, 0, "2_a", "37000 925 0.5 0 0 0 260 100 0 0 50 50")]
    [InlineData(1, 0, "8_b", "34000 850 0.5 0 0 0 150 100 0 0.01 50 50")]
    [InlineData(1, 0, "9_c", "31000 775 0.5 0 0 0 150 100 0 0 38 50")]
    public void Opponent_gets_its_stats_from_levels_sword_and_perk(int level, int statLevels, string sword, string expected)
    {
        using var game = new HeadlessHost().StartInMain();
        // The level is given as text and the other numbers as numbers, so both forms must be
        // readable.
        var enemy = new JsonObject { ["base_lv"] = $"{level}", ["epicsword_id"] = sword, ["epicsword_lv"] = 10, ["epicsword_upgrade"] = 5 };
        foreach (string key in Build.StatKeys)
            enemy[key] = statLevels;

        var s = PvpStatManager.instance.BuildStat(PvpStatManager.instance.BuildPvpDatas(JsonSerializer.SerializeToElement(enemy)));

        float[] rates = [s.atkSpd, s.def, s.critChance, s.soulCharge], others = [s.dodgeChance, s.regenAmount, s.atkRangeMin, s.atkRangeMax];
        Assert.Equal(expected, $"{s.hp} {s.atk} {Rounded(rates)} {s.critMult} {s.soulMult} {Rounded(others)}");

        static string Rounded(float[] values) => string.Join(' ', values.Select(value => $"{value:0.######}"));
    }

    [Fact]
    public void League_knows_the_same_limits_and_swords_as_the_game()
    {
        using var game = new HeadlessHost().StartInMain();
        var swords = EpicSwordManager.instance;

        // The sword tables start at level 0, so the highest level is one less than their count.
        Assert.Equal(
            (PvpLevelManager.LV_MAX, PvpLevelManager.STAT_LV_MAX, PvpLevelManager.POINT_PER_LV, swords.dataHolder.lv_sword_atk.Count - 1, swords.dataHolder.upg_sword_atk.Count - 1),
            (Build.HighestLevel, Build.HighestStat, Build.PointsPerLevel, DuelSword.HighestLevel, DuelSword.HighestUpgrade));
        // Compared as sequences: a stat added or moved on one side only fails here. Entries of
        // type etc are not trained and stay out.
        Assert.Equal(
            PvpStatManager.instance.playerData.pvpData.Where(entry => entry.Value.type != PvpStatType.etc).Select(entry => $"{entry.Key}".ToLowerInvariant()),
            Build.StatKeys);
        Assert.Equal(Enumerable.Range(0, 4 * DuelSword.SwordsPerRank), swords.GetTotalAllSwordId().Select(id => new DuelSword(id, 1, 0).Position()));
    }

    [Fact]
    public void Level_follows_the_highest_stage()
    {
        using var game = new HeadlessHost().StartInMain();
        // One level per 100 stages and five points per level, with at least level 1 and at most
        // 100: 199 gives 5 points, 9999 gives 99 levels or 495, and 25,000 stops at 500.
        foreach (var (stage, points) in new[] { (0, 5), (199, 5), (200, 10), (9999, 495), (25_000, 500) })
        {
            game.Hub.sm.highest_lv = stage;
            Assert.Equal(points, PvpLevelManager.instance.point);
        }
    }

    [Fact]
    public void One_stored_level_above_the_cap_is_read_at_the_cap_and_the_others_are_kept()
    {
        using var game = new HeadlessHost().With("pvp_level_stat_0", 3).With("pvp_level_stat_4", 101).With("pvp_level_stat_9", 2).StartInMain();
        // 3 + 100 + 2 points are used; the capped level is also written back to the profile.
        Assert.Equal((105, 3, 100), (PvpLevelManager.instance.usedPoint, game.Profile.GetInt("pvp_level_stat_0"), game.Profile.GetInt("pvp_level_stat_4")));
    }

    [Fact]
    public void Forced_reset_repeats_until_an_upload_is_accepted()
    {
        using var game = new HeadlessHost().StartInMain();
        var levels = PvpLevelManager.instance;
        Assert.True(levels.ForceReset());
        levels.LvUp();
        Assert.False(levels.ForceReset());

        // After a failed upload, saving alone must not settle the reset. ForceReset returns true
        // again and takes back the point spent above.
        levels.FailedResetUpload();
        levels.SaveForceReset();
        Assert.Equal((true, 0), (levels.ForceReset(), levels.usedPoint));

        // The reset has now been repeated, so this save settles it and a point spent afterwards is
        // kept.
        levels.SaveForceReset();
        levels.LvUp();
        Assert.Equal((false, 1), (levels.ForceReset(), levels.usedPoint));
    }
}

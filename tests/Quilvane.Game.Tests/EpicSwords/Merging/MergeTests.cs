/*
 * Tests merging hons of one rank into a single new hon. Placed starts a game, grants the hons,
 * picks the merge rank and fills the slots; the test then calls the merger and reads OnlyHon, the
 * points and the stored streams. TryMerge checks the price and settles after a short animation,
 * while ActiveMerge gives its result at once.
 */
using Quilvane.Game.EpicSwords;
using Quilvane.Game.EpicSwords.Merging;
using Quilvane.Game.Shell.Ui.BackKey;
using Quilvane.Tools.Situations.EpicSwords;

namespace Quilvane.Game.Tests.EpicSwords.Merging;

public sealed class MergeTests
{
    private static readonly string[] Steps = ["CtoB", "BtoA", "AtoS", "StoS"];

    private static EpicSwordManager Swords => EpicSwordManager.instance;

    /// <summary>
    /// Fails unless exactly one sword has hons. Entries that a merge has emptied stay in the
    /// inventory and are passed over.
    /// </summary>
    private static EpicSword OnlyHon => Assert.Single(Swords.userEpicSwordInventory, sword => sword.Hon > 0);

    /// <summary>
    /// Five hons of C, B or A give one of the next rank; two of S give another S from a separate
    /// stream, s2.
    /// </summary>
    [Theory]
    [InlineData("3_c", 5, 1000, EpicSwordRankType.B, "b", "CtoB")]
    [InlineData("3_b", 5, 3000, EpicSwordRankType.A, "a", "BtoA")]
    [InlineData("3_a", 5, 10000, EpicSwordRankType.S, "s", "AtoS")]
    [InlineData("3_s", 2, 15000, EpicSwordRankType.S, "s2", "StoS")]
    public void A_merge_spends_its_hons_and_points_on_one_hon_from_its_own_stream(
        string id, int hons, int cost, EpicSwordRankType result, string stream, string step)
    {
        using var game = Placed(new HeadlessHost().With("rfp", cost), id, hons);
        string key = $"epic_sword_merge_{stream}_seed";
        Assert.Equal(Prefs.GetString("epic_sword_seed_origin_" + step), Prefs.GetString(key));

        Swords.merger.TryMerge();
        game.Play(0.45);
        // Halfway through, input is covered, the escape key is off and the points are still
        // unspent. By 0.55 seconds all of that is settled.
        Assert.Equal((true, false, cost), (game.Hub.imgCoverInvisible.Shown, EscapeKeyHandler.instance.isOn, game.Hub.rift_mgr.rfp));
        game.Play(0.1);
        Assert.Equal((false, true), (game.Hub.imgCoverInvisible.Shown, EscapeKeyHandler.instance.isOn));
        Assert.Equal(Enumerable.Repeat("none", hons), Swords.uiSystem.mergeHonSlotKey);

        game.Restart(crash: true);
        Assert.Equal((0, result, 1), (game.Hub.rift_mgr.rfp, OnlyHon.RankType, OnlyHon.Hon));
        Assert.NotEqual(Prefs.GetString("epic_sword_seed_origin_" + step), Prefs.GetString(key));
        // The default of -1 tells a counter stored as 0 from one that was never written.
        Assert.All(Steps, other => Assert.Equal(other == step ? 1 : 0, Prefs.GetInt("epic_sword_merge_use_count_" + other, -1)));
    }

    [Theory]
    [InlineData(999, 5)]
    [InlineData(1000, 4)]
    public void A_merge_short_of_points_or_hons_spends_nothing(int points, int hons)
    {
        using var game = Placed(new HeadlessHost().With("rfp", points), "0_c", hons);

        Swords.merger.TryMerge();
        Assert.True(game.Shows(game.Hub.lm.not_enough_metarial));
        game.Play(1);

        Assert.Equal((points, hons, false), (game.Hub.rift_mgr.rfp, OnlyHon.Hon, game.Hub.imgCoverInvisible.Shown));
    }

    [Fact]
    public void Players_with_the_same_stored_stream_merge_the_same_hon()
    {
        // The seed varies both the host and the merged sword, 1_c to 4_c, so the stored stream
        // alone can account for an equal result.
        Assert.Single(Enumerable.Range(1, 4).Select(MergedWith).Distinct());

        static string MergedWith(int seed)
        {
            var host = new HeadlessHost { Seed = seed }.With(EpicSwordMerger.RANK_CtoB_SEED_STATE_SAVENAME, """{"s0":1,"s1":-2,"s2":3,"s3":-4}""");
            using var game = Placed(host.With("rfp", 1000), seed + "_c", 5);
            Swords.merger.ActiveMerge();
            return OnlyHon.Id;
        }
    }

    private static HeadlessGame Placed(HeadlessHost host, string id, int hons)
    {
        var game = host.WithStones().StartInMain();
        Swords.AddHon(id, hons);
        Swords.uiSystem.ChangeMergeRank(Swords.GetSwordOnInven(id)!.RankType);
        for (int slot = 0; slot < hons; slot++)
            Swords.uiSystem.mergeHonSlotKey[slot] = id;
        return game;
    }
}

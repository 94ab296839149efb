/*
 * Checks the reward tables, the payment at a season's end and the two reward lists. The payment
 * test puts a player on top of the board, lets two seasons pass and compares the balances after
 * each.
 */
using Quilvane.Game.Pvp.Coins;
using Quilvane.Game.Pvp.League;
using Quilvane.Game.Pvp.Rewards;
using Quilvane.Tools.Situations.Pvp;

namespace Quilvane.Game.Tests.Pvp.Rewards;

public class SeasonRewardTests
{
    /// <summary>
    /// Rank 10 has a row of its own while 11 to 20 share one. Rank 0 gets the last row, the same as
    /// 10001.
    /// </summary>
    [Theory]
    [InlineData(1, 6000)]
    [InlineData(10, 3200)]
    [InlineData(11, 3000)]
    [InlineData(20, 3000)]
    [InlineData(10000, 600)]
    [InlineData(10001, 300)]
    [InlineData(0, 300)]
    public void Ranking_picks_the_row_that_covers_it(int rank, int duelCoins) =>
        Assert.Equal(duelCoins, PvpRewardConfig.GetPvpRankReward(rank).duelCoin);

    [Fact]
    public void Seasons_end_is_paid_once()
    {
        using var game = new HeadlessHost().Duellist().StartSettled();
        game.AskLeague("startpvp", "win");
        game.Host.Web.Database.Transact(sql => sql.Run($"UPDATE league_standings SET score = {9000}"));
        // Starting from zero makes the balance equal to what was paid.
        game.Hub.ruby = 0;

        // The first pass is paid for the season that was played. No duel is fought in the second
        // season, so the next pass must find the same balances and no dialog.
        for (int season = 2; season <= 3; season++)
        {
            game.Restart(away: TimeSpan.FromDays(14));
            game.OpenArena();
            Assert.Equal(3000 + 2500, game.Hub.ruby);
            Assert.Equal((6000 + 2500, 3000 + 1000), (PvpDuelCoinManager.instance.duelCoin, PvpHonorCoinManager.instance.honorCoin));
            Assert.Equal((season, 1000), (PvpManager.instance.curSeason, PvpManager.instance.resultScore));
            Assert.Equal(season == 2, game.Hub.dm.obj_dialog.Shown);
        }

        string[] keys = [PvpRewardConfig.PVP_SEASON_REWARD_GET_COUNT_SAVENAME, PvpRewardConfig.LAST_REWARD_SCORE_SAVENAME, PvpRewardConfig.LAST_REWARD_RANK_SAVENAME];
        Assert.Equal([1, 9000, 1], keys.Select(key => game.Profile.GetInt(key)));
    }

    [Fact]
    public void Lists_name_the_range_of_each_row_and_are_built_once()
    {
        using var game = new HeadlessHost().StartInMain();
        // Tier 0 covers all below 1000, then each tier spans 200 points: 1999 is in the fifth, and
        // 2000 begins the open sixth.
        Assert.Equal([0, 0, 1, 5, 6], new[] { -1, 999, 1000, 1999, 2000 }.Select(PvpRewardConfig.PvpTier));

        PvpRewardManager.instance.OpenTierRewardInfo();
        PvpRewardManager.instance.OpenTierRewardInfo();
        // The list was opened twice. Rows built a second time would follow these two and break the
        // comparison.
        Assert.Equal(["1800 ~ 1999", "2000 ~  "], Heads("Score")[5..]);

        PvpRewardManager.instance.OpenRankRewardInfo();
        Assert.Empty(Heads("Score"));
        // Ten single ranks come first, so index 9 is "10" and index 10 is "11~20". The last two of
        // the thirty rows are at 28 and 29.
        Assert.Equal(["10", "11~20", "5001~10000", "10001~"], [.. Heads("Rank")[9..11], .. Heads("Rank")[28..]]);

        string[] Heads(string name) => [.. game.Shown<Label>().Where(label => label.Name == name).Select(label => label.Text)];
    }
}

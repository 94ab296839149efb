/*
 * Checks the stage and arena boards: where the player's record is placed, what a bad reply does,
 * and how soon a board may be asked for again. The stage test goes through the real clicks against
 * the fake web, then breaks the replies and looks at what is left of the earlier download. The
 * arena tests call the ranking manager directly, one with a hand-written reply and one for the
 * cool time.
 */
using System.Text.Json;
using Quilvane.Engine.Platform.Network;
using Quilvane.Game.Shell.Ui.BackKey;

namespace Quilvane.Game.Tests.Online;

public class RankingTests
{
    [Fact]
    public void A_record_takes_its_place_among_the_rivals_and_outlasts_a_failed_download()
    {
        using var game = new HeadlessHost().With("play_time", 90_000).StartOnline();
        // The live record and the stored one are set to the same value.
        Prefs.SetInt("highest_lv", game.Hub.sm.highest_lv = 29_999);
        game.Hub.server.Ban_Check();
        game.Step(2);
        var ranking = game.Hub.rank_mgr;
        game.Click("ranking");
        game.Click("ranking board");
        game.Step(2);
        Assert.Equal(("1", "Bearer"), (ranking.my_stage_rank.txt_rank_num.Text, ranking.stage_rank[0].txt_name.Text));
        Assert.Equal($"29999 {game.Hub.lm.stage}", ranking.stage_rank[0].txt_info.Text);
        // In first place there is no one higher to return.
        Assert.Null(ranking.GetJustHigherRanker(29_999));

        // The entry lacks its name and score, so the whole reply counts as a failed download. The
        // player's rank stays 1 instead of becoming 4, and the selection page is shown.
        game.Host.Web.Intercept = _ => new WebReply(200, """{"myRank":4,"topRank":[{"rank":1}]}""");
        game.Click(Texts.MainRanking.OtherBoard);
        game.Click("ranking board");
        game.Step(2);
        Assert.Equal((1, true), (ranking.curMyRankNum, ranking.win_select.IsShownInHierarchy));
        Assert.DoesNotContain(ranking.stage_rankers, ranker => ranker.rank_score == 0);

        game.Escape();
        // One press closes the whole window and must leave nothing on the back key's stack.
        Assert.Equal((false, 0), (ranking.win_rank.Shown, EscapeKeyHandler.instance.CurrentStack()));
    }

    [Fact]
    public void The_arena_board_skips_unreadable_entries_and_survives_a_bad_costume()
    {
        using var game = new HeadlessHost().StartOnline();
        var ranking = game.Hub.rank_mgr;
        ranking.DrawPvpRankingGui(JsonElement.Parse("""
            {"my_rank":7,"top_rank":[{"rank":1,"nick_name":"","score":9,"skin":""},{"rank":2},null,{"rank":4,"nick_name":"Wren","score":1500,"skin":"odd"}]}
            """));
        // Only Wren gets a row, in spite of the odd skin. The entry with an empty name is skipped
        // like the incomplete one and the null, and the second row is blank.
        Assert.Equal(["Wren", $"1500 {Texts.Pvp.Points}", "", ""], ranking.stage_rank.Take(2).SelectMany(row => new[] { row.txt_name.Text, row.txt_info.Text }));
        // An equal score counts as higher: Wren's 1500 is found for a player with 1500.
        Assert.Equal(4, ranking.GetJustHigherRanker(1500)?.rank_num);
    }

    [Fact]
    public void The_arena_board_cools_down_also_with_its_window_closed()
    {
        using var game = new HeadlessHost().StartOnline();
        var ranking = game.Hub.rank_mgr;
        ranking.Open_Pvp_Ranker();
        ranking.Close_Window();
        ranking.Open_Pvp_Ranker();
        // The second opening falls within the cool time, so it brings only the message to wait.
        Assert.Equal((game.Hub.lm.waitForSec, false), (game.Toast(), ranking.win_rank.Shown));

        game.Play(3.1);
        // No data is held before the third opening, so the board shown afterwards comes from that
        // request.
        Assert.False(ranking.IsDownloadedRankData);
        ranking.Open_Pvp_Ranker();
        game.Step(2);
        Assert.True(ranking.win_stage_ranker.IsShownInHierarchy);
    }
}

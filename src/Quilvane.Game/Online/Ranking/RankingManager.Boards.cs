/*
 * Brings either board from its server into the shared list of rankers and then shows it. The stage
 * board is fetched here in a routine of its own, while the arena board is requested through
 * PvpWebRequestManager, which hands its reply back to DrawPvpRankingGui. Both drawing methods
 * clear the list first, which also sets the board's kind, then write the player's own row and fill
 * the rankers. They end with Refresh_Stage_Ranker, which reads the list and the kind.
 */
using System.Text.Json;
using Quilvane.Engine.Platform.Network;
using Quilvane.Game.Online.Api;
using Quilvane.Game.Pvp.League;
using Quilvane.Game.Pvp.Requests;

namespace Quilvane.Game.Online.Ranking;

// Fetches and reads the two boards.
public partial class RankingManager
{
    private const float ErrorSeconds = 5;

    private Routine? download;

    public void Open_Stage_Ranker()
    {
        ShowMenu(loading: true);
        DownloadRankData();
    }

    /// <summary>Every boss asks until a board has come, so a slow server is asked only once at a time.</summary>
    public void DownloadRankData()
    {
        // True also when there is no routine yet, since null does not match the inner pattern.
        if (download is not { IsDone: false })
            download = Start(DownloadStageBoard());
    }

    public void Open_Pvp_Ranker()
    {
        var league = PvpManager.instance;
        if (league.isPvpRankCool)
        {
            Manager.Messaging(gm.lm.waitForSec);
            return;
        }

        EscapeKeyHandler.Open(win_rank);
        ShowMenu(loading: true);

        // The league owns the cool-down, which would never end if it stopped with this window.
        league.Start(league.CorPvpRankTimer());
        // Runs on this window, so Close_Window ends it, unlike the cool-down above.
        Start(PvpWebRequestManager.instance.RequestGetPvpRankCoroutine());
    }

    public void DrawPvpRankingGui(JsonElement data)
    {
        ClearBoard(RankingState.pvp);
        var rows = data.Member("top_rank");
        if (rows.Member("is_success").ValueKind == JsonValueKind.False)
        {
            Manager.Messaging(Texts.Pvp.ServerClosed);
            EscapeKeyHandler.Close(win_rank);
            return;
        }

        (my_stage_rank.txt_name.Text, my_stage_rank.txt_info.Text) =
            (Manager.GetUserName(), $"{PvpManager.instance.resultScoreStringValue} {Texts.Pvp.Points}");
        // ToString lets the rank come as a number or as numeric text. Otherwise the old rank stays
        // and the rest of the board is still drawn.
        if (int.TryParse(data.Member("my_rank").ToString(), out int myRank))
            (curMyRankNum, my_stage_rank.txt_rank_num.Text) = (myRank, $"{myRank}");
        else
            Manager.ErrorMessage("Error : \"my_rank\" is not a number.", ErrorSeconds);

        // Anything but an array gives an empty board. Nameless entries are dropped before the Zip,
        // so they leave no gaps, and rankers beyond the last entry stay blank.
        var entries = rows.ValueKind == JsonValueKind.Array ? rows.EnumerateArray().Select(row => row.Read<LeagueEntry>()) : [];
        foreach (var (ranker, entry) in stage_rankers.Zip(entries.OfType<LeagueEntry>().Where(entry => entry.nick_name.Length > 0)))
            ranker.Fill(entry.rank, entry.nick_name, entry.score, entry.skin);
        Refresh_Stage_Ranker();
    }

    private IEnumerator<Wait> DownloadStageBoard()
    {
        if (Services.SignIn.IsSignedIn)
        {
            var call = WebRequest.Get(ServerUtillity.Url($"/api/v1/ranks/total/stage?score={gm.sm.highest_lv}&{ServerUtillity.Agent}")).Send(this);
            yield return Wait.For(call);
            // One null entry refuses the whole board, since the drawing reads each entry's
            // members.
            if (call.Reply.Read<StageBoard>() is { } board && board.topRank.All(entry => entry is not null))
            {
                DrawStageBoard(board);
                yield break;
            }
        }

        // Bosses ask in the background too, so a failure is told only if the loading panel is in
        // view.
        bool playerIsWaiting = win_loading.IsShownInHierarchy;
        if (playerIsWaiting)
        {
            Manager.Messaging(gm.lm.server_connect_fail);
            ResetRankingMenu();
        }
    }

    private void DrawStageBoard(StageBoard board)
    {
        ClearBoard(RankingState.stage);
        (my_stage_rank.txt_name.Text, my_stage_rank.txt_info.Text) = (Manager.GetUserName(), $"{gm.sm.highest_lv} {gm.lm.stage}");
        (curMyRankNum, my_stage_rank.txt_rank_num.Text) = (board.myRank, $"{board.myRank}");
        foreach (var (ranker, entry) in stage_rankers.Zip(board.topRank))
            ranker.Fill(entry.rank, entry.nick_name, entry.score, entry.costume);
        Refresh_Stage_Ranker();
    }

    private sealed record StageBoard(int myRank, StageEntry[] topRank);

    private sealed record StageEntry(int rank, string nick_name, int score, string costume);

    private sealed record LeagueEntry(int rank, string nick_name, int score, string skin);
}

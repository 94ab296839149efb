/*
 * Owns the ranking window's state and draws the board that was loaded last. RankingWindow.Build
 * hands over the nodes and labels, which OnCreate then needs. ShowMenu switches between the choice
 * and the loading panel. After a reply, ClearBoard blanks the list and records the board's kind,
 * the caller fills the list, and Refresh_Stage_Ranker copies it into the rows and the podium
 * figures.
 */
using Quilvane.Game.Pvp.Avatars;
using Quilvane.Game.Pvp.Requests;

namespace Quilvane.Game.Online.Ranking;

/// <summary>The ranking window. Both of its boards fill one list, from which the field also takes its ghosts.</summary>
public sealed partial class RankingManager : KestamBehaviour
{
    public const int BoardLength = 100;

    public Node win_rank;

    /// <summary>Holds the choice of a board and the loading panel.</summary>
    public Node win_select_base;
    public Node win_select;
    public Node win_loading;
    public Node win_stage_ranker;
    public Label txt_stage_rank;
    public string str_stage_rank = "";
    public Rank my_stage_rank;
    public List<Rank> stage_rank = [];
    public Node[] AvatarRootRects = [];
    public Avatar[]? avatarsForRanking;

    /// <summary>
    /// The same objects are refilled for each board; index 0 pairs with the first row and the first
    /// podium place.
    /// </summary>
    public List<Ranker> stage_rankers = [.. Enumerable.Range(0, BoardLength).Select(_ => new Ranker())];
    public bool IsDownloadedRankData;
    public int curMyRankNum;

    /// <summary>The board that was filled last.</summary>
    public static RankingState curRankingState
    {
        get => Live.GetOrCreate<LastBoard>().State;
        private set => Live.GetOrCreate<LastBoard>().State = value;
    }

    public void Close_Window()
    {
        // Ends the routines started on this window, the stage download and the arena request among
        // them.
        StopAllRoutines();
        EscapeKeyHandler.Close(win_rank);
    }

    public void ResetRankingMenu() => ShowMenu(loading: false);

    /// <summary>
    /// The first place has nobody above it. Rank 101 still passes, because the next higher rank,
    /// 100, is the last on the board.
    /// </summary>
    public Ranker? GetJustHigherRanker(int curStage) =>
        curMyRankNum is 1 or > 101 ? null : stage_rankers.Find(ranker => ranker.rank_score == curStage);

    /// <summary>Never the last one.</summary>
    public Ranker? GetRandomRanker() => stage_rankers.Count == 0 ? null : stage_rankers[Rng.Range(0, stage_rankers.Count - 1)];

    protected override void OnCreate()
    {
        Setting();
        // The arena request's reply comes back through these.
        PvpWebRequestManager.DrawRankingGuiAction = DrawPvpRankingGui;
        PvpWebRequestManager.CloseRankingGuiAction = Close_Window;
    }

    private void Setting()
    {
        foreach (var (i, row) in stage_rank.Index())
            (row.txt_rank_num.Text, row.txt_name.Text) = ($"{i + 1}", $"user {i}");
        txt_stage_rank.Text = str_stage_rank = Texts.MainRanking.Title;
    }

    private void ShowMenu(bool loading)
    {
        win_select_base.Show();
        (win_select.Shown, win_loading.Shown) = (!loading, loading);
        win_stage_ranker.Hide();
    }

    private void ClearBoard(RankingState state)
    {
        stage_rankers.ForEach(ranker => ranker.Reset());
        curRankingState = state;
    }

    private void Refresh_Stage_Ranker()
    {
        string unit = curRankingState == RankingState.pvp ? Texts.Pvp.Points : gm.lm.stage;
        win_select_base.Hide();
        win_stage_ranker.Show();
        // A reset ranker has a score of 0, which leaves its row blank. The rank labels keep the
        // numbers from Setting.
        foreach (var (row, ranker) in stage_rank.Zip(stage_rankers))
            (row.txt_name.Text, row.txt_info.Text) = (ranker.ranker_name, ranker.rank_score < 1 ? "" : $"{ranker.rank_score} {unit}");

        // Made at the first refresh, after Show, because an Avatar needs the rectangle's size when
        // it is constructed.
        avatarsForRanking ??= [.. AvatarRootRects.Select(area => new Avatar(area))];
        foreach (var (avatar, area, ranker) in avatarsForRanking.Zip(AvatarRootRects, stage_rankers))
        {
            Dress(avatar, ranker.rankger_costume);
            avatar.FitRectransform(area);
            area.All<Label>().First().Text = ranker.ranker_name;
        }

        IsDownloadedRankData = true;
    }

    // The costume is another player's text.
    private static void Dress(Avatar avatar, string costume)
    {
        // One unreadable costume must not keep the remaining figures from being drawn.
        try
        {
            avatar.ChangeCostume(costume);
        }
        catch (FormatException)
        {
            avatar.ChangeCostume(Ranker.PlainCostume);
        }
    }

    private sealed class LastBoard
    {
        /// <summary>
        /// Starts as stage, the enum's zero.
        /// </summary>
        public RankingState State;
    }
}

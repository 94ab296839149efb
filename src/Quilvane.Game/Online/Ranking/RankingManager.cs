namespace Quilvane.Game.Online.Ranking;

/// <summary>The stage ranking.</summary>
public sealed class RankingManager : KestamBehaviour
{
    public List<Ranker> rankers = [];
    public bool IsDownloadedRankData;
    public int curMyRankNum;

    /// <summary>Starts the download that fills the list.</summary>
    public void DownloadRankData()
    {
    }

    public Ranker? GetJustHigherRanker(int stage) =>
        curMyRankNum is 1 or > 101 ? null : rankers.Find(ranker => ranker.rank_score == stage);

    public Ranker? GetRandomRanker() => rankers.Count == 0 ? null : rankers[Rng.Range(0, rankers.Count - 1)];
}

using Quilvane.Game.Online.Ranking;
using Quilvane.Game.Pvp.Avatars;

namespace Quilvane.Tools.Checks;

/// <summary>The generated rivals fill the board, and a ghost can wear the costume of each, and that of an empty row.</summary>
public sealed class RankingCheck : IContentCheck
{
    public IEnumerable<string> Problems(HeadlessGame game)
    {
        var ranking = game.Hub.rank_mgr;
        ranking.DownloadRankData();
        game.PlayUntil(() => ranking.IsDownloadedRankData);
        if (ranking.stage_rankers.Any(ranker => ranker.rank_score < 1))
            yield return "The rivals do not fill the stage board";

        Avatar figure = ranking.avatarsForRanking![0];
        foreach (string costume in ranking.stage_rankers.Select(ranker => ranker.rankger_costume).Append(Ranker.PlainCostume))
            figure.ChangeCostume(costume);
    }
}

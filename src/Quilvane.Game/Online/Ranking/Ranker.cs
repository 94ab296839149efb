namespace Quilvane.Game.Online.Ranking;

/// <summary>One player on a board.</summary>
public sealed class Ranker
{
    public const string PlainCostume = "0/0/0/0/1/0";

    public int rank_num;

    /// <summary>The highest stage, or the league score.</summary>
    public int rank_score;
    public string ranker_name = "";

    /// <summary>Helmet, costume, back, sword kind, sword id and perk, joined by "/".</summary>
    public string rankger_costume = PlainCostume;

    /// <summary>Keeps the rank number.</summary>
    public void Reset() => Fill(rank_num, "", 0, PlainCostume);

    public void Fill(int rank, string name, int score, string costume) =>
        (rank_num, ranker_name, rank_score, rankger_costume) = (rank, name, score, costume);
}

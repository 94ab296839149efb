namespace Quilvane.Game.Online.Ranking;

/// <summary>One row of the stage ranking.</summary>
public sealed class Ranker
{
    public int rank_num;

    /// <summary>The ranker's highest stage.</summary>
    public int rank_score;
    public string ranker_name = "";

    /// <summary>Helmet, costume, back, sword kind, sword id and perk, joined by "/".</summary>
    public string rankger_costume = "";
}

namespace Quilvane.Game.Online.Ranking;

/// <summary>The labels of one row of the board.</summary>
public sealed record Rank(Label txt_rank_num, Label txt_name, Label txt_info);

public enum RankingState
{
    stage = 0,
    pvp = 1,
}

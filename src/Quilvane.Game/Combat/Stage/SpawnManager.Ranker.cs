/*
 * Lets the keeper, dressed in a ranked player's name and costume, take the place of a boss.
 * Check_Keeper_Appear picks the ranker through FindRival or DrawGhost, and only once
 * TryDressKeeper has succeeded does it set the two flags, hide the monster and rename it.
 * DismissKeeper undoes the swap, and Loop_Keeper_Chat talks for as long as the keeper is active.
 */
using Quilvane.Game.Online.Ranking;

namespace Quilvane.Game.Combat.Stage;

// On the highest stage, another player's ghost may stand in for the boss.
public partial class SpawnManager
{
    public const int GHOST_RANKER_SHOW_PERCENT = 10;

    private const int LastRankWithRival = 101;
    private const int FirstStageWithGhosts = 1000;
    private const float GhostShade = 0.75f;

    public Keeper keeper;
    public bool isRanker;
    public bool isRankerShadow;
    public Routine? Cor_Keeper_Chat;
    public Node Window_Chat_Monster;

    public void Check_Keeper_Appear()
    {
        isRanker = isRankerShadow = false;
        var ranking = gm.rank_mgr;
        // Without rank data this call only starts the download, and the boss keeps its own look.
        if (!ranking.IsDownloadedRankData)
        {
            ranking.DownloadRankData();
            Log.Warning("GetRankerData");
            return;
        }

        int stage = StoredStage;
        if (stage != Prefs.GetInt(highestStage_savename))
            return;

        // Rank 101 still looks for a rival and rank 102 draws a ghost. A rival who is not found
        // does not lead to a draw.
        bool hasRival = ranking.curMyRankNum <= LastRankWithRival;
        if ((hasRival ? FindRival(stage) : DrawGhost(stage)) is not { } ranker || !TryDressKeeper(ranker))
            return;

        isRanker = true;
        isRankerShadow = !hasRival;
        float shade = isRankerShadow ? GhostShade : 1;
        keeper.SetPosition(mob.Node.Position.X, mob.Node.Position.Y, 0);
        keeper.Show();
        keeper.SetColor(shade, shade, shade, 1);
        keeper.Attach(mob.img);
        mob.Hide();
        mob.mob_name = keeper.InfoString;
    }

    /// <summary>Gives a monster that the ghost stood in for its own look back.</summary>
    public void DismissKeeper(Monster boss)
    {
        if (!keeper.IsActive)
            return;

        keeper.Hide();
        boss.Show();
    }

    public IEnumerator<Wait> Loop_Keeper_Chat()
    {
        yield return Wait.Seconds(0.25);
        keeper.Chat(keeper.appearRandomChat);
        // Activity is tested before each pause, so the loop ends by itself once the keeper is
        // hidden.
        for (float pause = 3; keeper.IsActive; pause = Rng.Range(3f, 4f))
        {
            yield return Wait.Seconds(pause);
            keeper.Chat(keeper.repeatRandomChat);
        }
    }

    private Ranker? FindRival(int stage)
    {
        if (gm.rank_mgr.GetJustHigherRanker(stage) is not { } rival)
            return null;

        Log.Warning($"Rank: {rival.rank_num}/{rival.ranker_name}/{rival.rank_score}");
        // A rival counts only on the very stage of their score: one at 1200 does not show up on
        // stage 1199.
        return rival.rank_score == stage ? rival : null;
    }

    private Ranker? DrawGhost(int stage)
    {
        // Only draws above the constant are refused: 10 passes, 11 does not.
        int draw = Rng.Range(0, 101);
        if (stage < FirstStageWithGhosts || draw > GHOST_RANKER_SHOW_PERCENT)
            return null;

        Log.Warning("Active keeper Boss");
        return gm.rank_mgr.GetRandomRanker();
    }

    // The costume is another player's text, and this runs in the middle of a kill.
    private bool TryDressKeeper(Ranker ranker)
    {
        try
        {
            keeper.Renew(ranker.ranker_name, ranker.rankger_costume, "Lv." + ranker.rank_score);
            return true;
        }
        catch (Exception fault) when (fault is FormatException or OverflowException or IndexOutOfRangeException or ArgumentException)
        {
            Log.Warning($"The costume \"{ranker.rankger_costume}\" cannot be worn: {fault.Message}");
            return false;
        }
    }
}

using Quilvane.Game.Pvp.Builds;

namespace Quilvane.Game.Pvp.Duel;

/// <summary>Runs a duel.</summary>
public sealed class PvpBattleManager : KestamBehaviour
{
    public const int DungeonIndex = 2;

    public int enemyScore;

    public static PvpBattleManager instance => Live.Get<PvpBattleManager>()!;

    /// <summary>Stops the duel if one runs.</summary>
    public void StopDuel()
    {
    }

    /// <summary>Builds the enemy's side.</summary>
    public void SetEnemyInfo(string costume, string nickName, PvpDatas enemyData)
    {
    }

    public void MoveToBattle() => gm.dungeon_mgr.EnterMode(DungeonIndex);

    protected override void OnCreate() => Live.Set(this);
}

namespace Quilvane.Game.Pvp.Duel;

/// <summary>Runs a duel.</summary>
public sealed class PvpBattleManager : KestamBehaviour
{
    public const int DungeonIndex = 2;

    public static PvpBattleManager instance => Live.Get<PvpBattleManager>()!;

    /// <summary>Stops the duel if one runs.</summary>
    public void StopDuel()
    {
    }

    protected override void OnCreate() => Live.Set(this);
}

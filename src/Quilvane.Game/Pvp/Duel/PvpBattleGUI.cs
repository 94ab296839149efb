namespace Quilvane.Game.Pvp.Duel;

/// <summary>The interface of a duel.</summary>
public sealed class PvpBattleGUI : KestamBehaviour
{
    public Node obj_BattleUi = new();

    public static PvpBattleGUI instance => Live.Get<PvpBattleGUI>()!;

    protected override void OnCreate() => Live.Set(this);
}

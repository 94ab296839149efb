namespace Quilvane.Game.Pvp.Duel;

/// <summary>The interface of a duel.</summary>
public sealed class PvpBattleGUI : KestamBehaviour
{
    public Node obj_BattleUi = new();
    public Label txtDuelCoin = new();
    public Node objResult = new();
    public Label txtTicket = new();

    public static PvpBattleGUI instance => Live.Get<PvpBattleGUI>()!;

    /// <summary>Puts the two fighters and the duel's interface on the field.</summary>
    public void PrepareDuel()
    {
    }

    /// <summary>Takes them away again.</summary>
    public void OnQuitPvp()
    {
    }

    /// <summary>Switches the two buttons of the result window.</summary>
    public void ControlResultGui(bool startDuelButton, bool exitButton)
    {
    }

    protected override void OnCreate() => Live.Set(this);
}

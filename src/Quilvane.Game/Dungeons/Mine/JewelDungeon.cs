namespace Quilvane.Game.Dungeons.Mine;

/// <summary>The stone mine, which pays ultimate stones.</summary>
public sealed class JewelDungeon : KestamBehaviour
{
    public readonly string jd_ticket_savename = "jd_ticket";

    public int jd_ticket_max = 10;
    public bool rewarded;

    public Image img_gauge = new();
    public Label txt_ultimate_stone = new();
    public Label txt_ultimate_stone_dungeon = new();

    public int jd_ticket
    {
        get;
        set
        {
            if (value < field)
                GameEventListener.Listen(GameEventType.UseTicketStone);
            field = Math.Clamp(value, 0, jd_ticket_max);
            Prefs.SetInt(jd_ticket_savename, field);
        }
    }

    /// <summary>Pays and ends the run once the gauge is full.</summary>
    public void Get_Reward()
    {
    }

    protected override void OnCreate() => jd_ticket = Prefs.LoadInt(jd_ticket_savename, 2);
}

namespace Quilvane.Game.Dungeons.Rift;

/// <summary>The rift: fifty kills against the clock, paid in rift points.</summary>
public sealed class RiftDungeonManager : KestamBehaviour
{
    public readonly string rfp_savename = "rfp";
    public readonly string rift_ticket_savename = "rift_ticket";
    public readonly string rift_stage_savename = "rift_stage";
    public readonly string highest_rift_stage_savename = "highest_rift_stage";

    public int clear_num = 50;
    public int rift_stage_max = 1000;
    public int rift_ticket_max = 25;
    public int rift_stage = 1;
    public int highest_rift_stage;

    public Node win_rift_clear = new();
    public Label txt_rift_stage_clear = new();
    public Label txt_rift_reward = new();
    public Button btn_rift_exit = new();
    public Button btn_next_stage = new();
    public Image img_kill_gauge = new();
    public Label text_rfp_sword_skin;

    public int rfp
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 999_999_999);
            Prefs.SetInt(rfp_savename, field);
            text_rfp_sword_skin.Text = $"{field:N0}";
        }
    }

    public int rift_ticket
    {
        get;
        set
        {
            if (value < field)
                GameEventListener.Listen(GameEventType.UseTicketRift);
            field = Math.Clamp(value, 0, rift_ticket_max);
            Prefs.SetInt(rift_ticket_savename, field);
        }
    }

    public void Load()
    {
        rift_stage = Prefs.LoadInt(rift_stage_savename, 1);
        highest_rift_stage = Prefs.LoadInt(highest_rift_stage_savename, 0);
        rfp = Prefs.LoadInt(rfp_savename, 0);
        rift_ticket = Prefs.LoadInt(rift_ticket_savename, 5);
    }

    /// <summary>Spends a ticket and enters.</summary>
    public void Enter_Rift_Dungeon()
    {
    }

    /// <summary>Stops the countdown if it runs.</summary>
    public void Stop_Timer()
    {
    }

    /// <summary>Lets a field kill drop a ticket when one is due.</summary>
    public void DropTicket()
    {
    }

    protected override void OnCreate() => Load();
}

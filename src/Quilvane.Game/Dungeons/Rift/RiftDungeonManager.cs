/*
 * Keeps the rift's stage, record, tickets and points, and starts its runs. Entering spends a
 * ticket and hands over to the dungeon manager, while the other part of the class runs the clock
 * and decides whether a run is on. Fast runs pay by the record, without a fight. OnCreate writes
 * to labels and buttons that RiftScene and RiftPage supply, so these must be built first.
 */
using Quilvane.Game.Dungeons.Entry;

namespace Quilvane.Game.Dungeons.Rift;

/// <summary>The rift: fifty kills against the clock, paid in rift points.</summary>
public sealed partial class RiftDungeonManager : FastRunDungeon
{
    public const int DungeonIndex = 1;
    public const int OpensAt = 75;
    private const int PointsOverStage = 5;

    public readonly string rfp_savename = "rfp";
    public readonly string rift_ticket_savename = "rift_ticket";
    public readonly string rift_ticket_lv_savename = "rift_ticket_lv";
    public readonly string rift_stage_savename = "rift_stage";
    public readonly string highest_rift_stage_savename = "highest_rift_stage";

    public readonly int clear_num = 50;
    public readonly int rift_ticket_cost = 100;
    public int rift_stage_max = 1000;

    public int rift_ticket_lv;
    public int rift_ticket_max;

    /// <summary>-1 until the first clear. A clear writes only the key, and this follows at the next <see cref="Load"/>.</summary>
    public int highest_rift_stage;
    public int fast_run_reward;
    public int full_fast_run_reward;

    public Label txt_rift_stage;
    public Label txt_best_record;
    public Button_Over btn_next_start_stage;
    public Button_Over btn_prev_start_stage;
    public Label txt_rift_ticket;
    public Label txt_rift_dungeon_ticket;
    public Label txt_rfp;
    public Label text_rfp_sword_skin;
    public Label text_rfp_dungeon;
    public Label? text_rfp_shop;

    private int _rift_stage;

    /// <summary>
    /// Each assignment clamps, saves and redraws the balance, so other code changes the points
    /// through here alone. The shop's label is optional and is skipped while it is null.
    /// </summary>
    public int rfp
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 999_999_999);
            Prefs.SetInt(rfp_savename, field);
            txt_rfp.Text = text_rfp_sword_skin.Text = text_rfp_dungeon.Text = $"{field:N0}";
            text_rfp_shop?.Text = txt_rfp.Text;
        }
    }

    public int rift_ticket
    {
        get;
        set => Tickets.Set(ref field, value, rift_ticket_max, rift_ticket_savename, GameEventType.UseTicketRift, txt_rift_ticket, txt_rift_dungeon_ticket);
    }

    /// <summary>
    /// The choice reaches one stage past the record: with a record of 12 it ends at 13, and with -1
    /// only stage 0 is open. Values outside are clamped, and the result is saved.
    /// </summary>
    public int rift_stage
    {
        get => _rift_stage;
        set
        {
            ShowStage(Math.Clamp(value, 0, highest_rift_stage + 1));
            Prefs.SetInt(rift_stage_savename, _rift_stage);
        }
    }

    public override int TicketsLeft { get => rift_ticket; protected set => rift_ticket = value; }

    public override bool HasRecord => highest_rift_stage >= 0;

    protected override string Currency => "rfp";

    /// <summary>
    /// Stage 0 pays 5 points and stage 12 pays 17.
    /// </summary>
    public static int PayAt(int stage) => stage + PointsOverStage;

    public void Load()
    {
        highest_rift_stage = Prefs.LoadInt(highest_rift_stage_savename, -1);
        txt_best_record.Text = $"{Math.Max(highest_rift_stage, 0)}";
        LoadStage();
        img_time_gauge.FillAmount = img_kill_gauge.FillAmount = 0;
    }

    /// <summary>Takes the stored stage as it is, also beyond the record.</summary>
    public void LoadStage() => ShowStage(Prefs.GetInt(rift_stage_savename));

    public void Refresh()
    {
    }

    public void Rift_Stage_Up()
    {
        // At the edge of the record the setter's clamp leaves the stage unchanged, so this raises
        // no error there.
        if (rift_stage < rift_stage_max && !IsRunOn)
            rift_stage++;
    }

    public void Rift_Stage_Down()
    {
        // No lower test is needed, because the setter stops at 0.
        if (!IsRunOn)
            rift_stage--;
    }

    public void Enter_Rift_Dungeon()
    {
        if (RefusesStage())
            return;

        if (rift_ticket < 1)
        {
            gm.shop_mgr.Ask_Buy_Rift_Ticket();
            return;
        }

        gm.player.ps = player_state.stop;
        rift_ticket--;
        Prefs.SetInt(rift_stage_savename, rift_stage);
        gm.dungeon_mgr.EnterMode(DungeonIndex);
    }

    public void Next_Rift()
    {
        // A clear leaves the field behind its key, and the setter limits the stage by the field.
        // After clearing stage 13 with 12 still in memory, the step up would stay at 13; reading
        // the key first opens 14.
        highest_rift_stage = Prefs.GetInt(highest_rift_stage_savename);
        Rift_Stage_Up();
        Enter_Rift_Dungeon();
    }

    public void Exit_Rift() => gm.GoToMain();

    public override void Fast_Run()
    {
        // Pays for the record and not for the stage picked: with a record of 12 the run brings 17
        // points even if stage 3 is shown.
        if (!Refuses(fast_run_cost))
            RunOne(() => Pay(PayAt(highest_rift_stage)));
    }

    public override void Full_Fast_Run()
    {
        if (Refuses(full_fast_run_cost))
            return;

        fast_run_reward = PayAt(highest_rift_stage);
        // Fixed before RunAll is called, so the callback pays for the tickets held now. Three
        // tickets with a record of 12 give 3 * 17 = 51.
        full_fast_run_reward = rift_ticket * fast_run_reward;
        RunAll("rift_portal_0", () => Pay(full_fast_run_reward));
    }

    /// <summary>Lets a kill drop a ticket when one is due.</summary>
    public void DropTicket() => DropTicketIfDue(ref gm.mm.monster_rift_ticket_drop, rift_ticket_max, "rift_ticket", gm.mm.Start_Rift_Ticket_Timer);

    protected override bool RefusesStage() => gm.dungeon_mgr.RefusesBelow(OpensAt, " ");

    protected override void OnCreate()
    {
        ShowCosts();
        Load();
        rfp = Prefs.LoadInt(rfp_savename, 0);
        rift_ticket_lv = LoadTicketLevel(rift_ticket_lv_savename);
        // Set before rift_ticket is loaded, since its setter passes this ceiling on.
        rift_ticket_max = CeilingAt(rift_ticket_lv);
        rift_ticket = Prefs.LoadInt(rift_ticket_savename, FirstTickets);
        (btn_next_start_stage.action, btn_prev_start_stage.action) = (Rift_Stage_Up, Rift_Stage_Down);
    }

    /// <summary>
    /// Sets the field and its label together, without clamping or saving. That is how LoadStage can
    /// show a stage beyond the record.
    /// </summary>
    private void ShowStage(int stage) => txt_rift_stage.Text = $"{_rift_stage = stage}";

    private string Pay(int points)
    {
        rfp += points;
        return $"{points}";
    }
}

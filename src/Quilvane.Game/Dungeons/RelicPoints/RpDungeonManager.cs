/*
 * Runs the cave: entry for a ticket, the count of kills, the pay and the fast runs. Enter_Dungeon
 * spends the ticket and passes control to the dungeon manager; Reward_Check then pays when the
 * kills are complete and lets the loop enter again. Normal and fast runs share CountPay and Pay,
 * so a change to either reaches both. RelicCaveScene supplies the nodes, and the gauge must exist
 * before the kill count is assigned.
 */
using Quilvane.Game.Dungeons.Entry;

namespace Quilvane.Game.Dungeons.RelicPoints;

/// <summary>The dungeon of ten kills that pays relic points.</summary>
public sealed class RpDungeonManager : FastRunDungeon
{
    public const int DungeonIndex = 3;
    private const int RunsPerRebirth = 13;

    public readonly string rp_ticket_savename = "rp_ticket";
    public readonly string rp_ticket_lv_savename = "rp_ticket_lv";
    public readonly string highest_rp_dun_savename = "highest_rp_dun_lv";
    public readonly string rp_dun_start_lv_savename = "rp_dun_start_lv";

    public readonly int entry_lv = 125;
    public readonly int max_kill_count = 10;
    public readonly int rp_ticket_cost = 100;

    public int rp_ticket_lv;
    public int rp_ticket_max;
    public int rp_dun_max_lv;
    public int highest_rp_dun_lv;
    public float rp_dun_time;
    public bool rewarded;
    public BigInteger full_fast_run_reward;

    public Node obj_rp_dun_ui;
    public Node obj_rp_dun_exit;
    public Node obj_rp_dun_end;
    public Label txt_rp_dun_reward;

    /// <summary>Fills with the kills: this dungeon has no clock.</summary>
    public Image img_time_gauge;
    public Label txt_rp_ticket;
    public Label txt_rp_dun_ticket;

    public int rp_ticket
    {
        get;
        set => Tickets.Set(ref field, value, rp_ticket_max, rp_ticket_savename, GameEventType.UseTicketRp, txt_rp_ticket, txt_rp_dun_ticket);
    }

    /// <summary>
    /// Clamped to 0 through max_kill_count, so surplus kills cannot overfill the bar. Seven kills
    /// give 7 / 10 = 0.7; without the cast to float the division would give 0.
    /// </summary>
    public int rp_dun_kill_count
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, max_kill_count);
            img_time_gauge.FillAmount = (float)field / max_kill_count;
            // The stage's kill counter is shared with other modes, so it is written only while
            // this one is being played.
            if (gm.sm.gt == SpawnManager.game_type.rp_dungeon)
                gm.sm.txt_killcount.Text = $"{field} / {max_kill_count}";
        }
    }

    /// <summary>
    /// Gives the base class access to the tickets through the rp_ticket setter, so that its changes
    /// are handled like those made here.
    /// </summary>
    public override int TicketsLeft { get => rp_ticket; protected set => rp_ticket = value; }

    public override bool HasRecord => highest_rp_dun_lv >= 0;

    protected override string Currency => "rp";

    /// <summary>
    /// A thirteenth of the points listed for the highest stage, before bonuses. The division drops
    /// the remainder: 1000 points give 76.
    /// </summary>
    private BigInteger BasePay => gm.ep.data_rp[gm.sm.highest_lv].rp_acc.Value / RunsPerRebirth;

    public BigInteger CountPay() => gm.CountRpReward(BasePay);

    /// <summary>The pay with only the bonuses of the stat, the costume and the badge. Runs pay <see cref="CountPay"/>.</summary>
    public BigInteger Count_Reward() => gm.RpWithSummedBonuses(BasePay);

    public void Load()
    {
        ShowCosts();
        highest_rp_dun_lv = Prefs.LoadInt(highest_rp_dun_savename, 0);
        rp_ticket_lv = LoadTicketLevel(rp_ticket_lv_savename);
        // The ceiling comes from the level and must be known before the next line assigns the
        // tickets.
        rp_ticket_max = CeilingAt(rp_ticket_lv);
        rp_ticket = Prefs.LoadInt(rp_ticket_savename, FirstTickets);
        Prefs.LoadInt(rp_dun_start_lv_savename, 0);
    }

    public void Enter_Dungeon()
    {
        // The stage is checked before the tickets, so a player who is too low is not offered a
        // ticket to buy.
        if (RefusesStage())
            return;

        if (rp_ticket < 1)
        {
            gm.mm.Pop_Message(gm.lm.not_enough_ticket);
            gm.shop_mgr.Ask_Buy_Rp_Dun_Ticket();
            return;
        }

        gm.player.ps = player_state.stop;
        obj_rp_dun_exit.Show();
        obj_rp_dun_end.Hide();
        rp_ticket--;
        gm.dungeon_mgr.EnterMode(DungeonIndex);
    }

    public void Exit_Dungeon() => gm.GoToMain();

    public void GiveUp_Dungeon() => rp_dun_time = 0;

    /// <summary>Pays and ends the run at ten kills, once.</summary>
    public void Reward_Check()
    {
        if (rp_dun_kill_count < max_kill_count || rewarded)
            return;

        txt_rp_dun_reward.Text = "+" + Pay(CountPay());
        gm.dungeon_mgr.CountClear();
        gm.dungeon_mgr.EndRun();
        obj_rp_dun_exit.Hide();
        obj_rp_dun_end.Show();
        // Raised before the loop can enter again, and tested at the top, so repeated checks after
        // the tenth kill do not pay twice.
        rewarded = true;
        gm.dungeon_mgr.CheckAndRunDungeonLoop(rp_ticket, Enter_Dungeon);
    }

    public override void Fast_Run()
    {
        if (Refuses(fast_run_cost))
            return;

        RunOne(() => Pay(CountPay()));
        gm.Play_SoundEff("Cash");
    }

    public override void Full_Fast_Run()
    {
        if (Refuses(full_fast_run_cost))
            return;

        // The total is fixed before RunAll starts, so the callback does not depend on how many
        // tickets are left when it runs. With 3 tickets at 76 points it is 228.
        full_fast_run_reward = CountPay() * rp_ticket;
        RunAll("rp_dungeon_portal_0", () => Pay(full_fast_run_reward));
    }

    /// <summary>Lets every other kill drop a ticket when one is due.</summary>
    public void Drop_Ticket() =>
        DropTicketIfDue(ref gm.mm.monster_rp_dun_ticket_drop, rp_ticket_max, "rp_ticket", gm.mm.Start_Rp_Dun_Ticket_Timer, oneIn: 2);

    protected override bool RefusesStage() => gm.dungeon_mgr.RefusesBelow(entry_lv, "");

    protected override void OnCreate() => Load();

    /// <summary>
    /// Both adds the points and returns their text, so each call pays; it must not be used merely
    /// to format an amount.
    /// </summary>
    private string Pay(BigInteger points)
    {
        gm.rm.rp += points;
        return gm.bigIntStringfier.Stringfy(points);
    }
}

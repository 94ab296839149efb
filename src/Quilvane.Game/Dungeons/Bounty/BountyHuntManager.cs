/*
 * Keeps the lasting state of the bounty board and the way into a fight. Load reads progress,
 * tickets, coins and wounds from Prefs on creation and fills in the entries of bounty, so the
 * labels and win_over must be set before it runs. After that the setters of ticket and bp store
 * each change and redraw their labels. Enter_BountyHunt spends a ticket, stores the chosen target
 * and passes control to dungeon_mgr.EnterMode, or offers a ticket when none is left.
 */
using Quilvane.Game.Dungeons.Entry;

namespace Quilvane.Game.Dungeons.Bounty;

/// <summary>The bounty hunt: targets that keep their wounds between fights, paid in hunter coins.</summary>
public sealed partial class BountyHuntManager : KestamBehaviour
{
    public const int DungeonIndex = 4;

    private const int TargetCount = 7;
    private const int TopTicketLevel = 5;

    public readonly string highest_lv_savename = "bounty_highest_lv";
    public readonly string current_lv_savename = "bounty_current_lv";
    public readonly string ticket_savename = "bounty_ticket";
    public readonly string ticket_lv_savename = "bounty_ticket_lv";
    public readonly string refill_savename = "bounty_refill_count";
    public readonly string bp_savename = "bounty_point";
    public readonly string is_enter_savename = "bounty_is_enter";

    public readonly BountyStore store = new();
    public readonly ShopKeeperTalk npc = new();
    public readonly BountyHunt[] bounty = [.. Enumerable.Range(0, TargetCount).Select(index => new BountyHunt(index))];
    /// <summary>
    /// Indexed by refill_count: the first ticket costs 50 and the fifth 250, and after that none is
    /// on offer.
    /// </summary>
    public readonly int[] refill_cost = [50, 100, 150, 200, 250];
    public readonly int entry_lv = 250;

    /// <summary>The highest target killed; -1 for none.</summary>
    public int highest_lv;

    /// <summary>
    /// Index of the chosen target, for both bounty and gm.ep.data_bounty.
    /// </summary>
    public int current_lv;
    public int current_tab;
    public int ticket_lv;
    public int max_ticket;

    /// <summary>The tickets bought today.</summary>
    public int refill_count;

    public Vec2[] mob_size;
    public Node[] tab;
    public Label txt_bp;
    public Label txt_dungeon_bp;
    public Label txt_ticket;
    public Label txt_dungeon_ticket;

    public int ticket
    {
        get;
        set => Tickets.Set(ref field, value, max_ticket, ticket_savename, used: null, txt_ticket, txt_dungeon_ticket);
    }

    /// <summary>Hunter coins.</summary>
    public BigInteger bp
    {
        get;
        set
        {
            // Each assignment writes to the store and both labels, so callers only need to add or
            // subtract.
            field = value;
            Prefs.SetBig(bp_savename, value);
            txt_bp.Text = txt_dungeon_bp.Text = gm.nc.BigIntToString(value);
        }
    }

    /// <summary>The target being fought, for the field that is built before the hunt loads.</summary>
    public int StoredTarget => Prefs.GetInt(current_lv_savename, 0, Targets);

    private static Allowed Targets => Allowed.RowOf(TargetCount);

    public void Load()
    {
        win_over.Hide();
        highest_lv = Prefs.LoadInt(highest_lv_savename, -1, Allowed.Within(-1, TargetCount - 1));
        // Has to come before the ticket is loaded, because the ticket setter passes max_ticket on.
        max_ticket = ticket_lv = Prefs.LoadInt(ticket_lv_savename, TopTicketLevel, Allowed.OneOf(1, TopTicketLevel));
        ticket = Prefs.LoadInt(ticket_savename, 1);
        bp = Prefs.GetBig(bp_savename);
        current_lv = Prefs.LoadInt(current_lv_savename, 0, Targets);
        foreach (var target in bounty)
        {
            // Targets open one at a time. With highest_lv at 2, targets 0 to 2 bear the clear
            // mark, 3 is open and 4 to 6 are locked; at -1 only target 0 is open.
            target.obj_locker.Shown = target.lv > highest_lv + 1;
            target.obj_clear_mark.Shown = target.lv <= highest_lv;
            target.mob_hp = Prefs.LoadBig(target.mob_hp_savename, BigInteger.Parse(gm.ep.data_bounty[target.lv].bounty_mob_hp));
            // Get_Mob_Name leaves its result in current_mob_name, so the name is read at once,
            // before the next target's call replaces it.
            gm.sm.mob_data.Get_Mob_Name(gm.sm.bounty_mob_list.mob[target.lv]);
            target.txt_name.Text = gm.sm.mob_data.current_mob_name;
        }

        Refresh_Mob_Hp();
        refill_count = Prefs.LoadInt(refill_savename, 0);
        npc.data_dialog_use = Lines(Texts.NpcBountyBadge.Rows);
        npc.data_dialog_enter = Lines(Texts.NpcTalkBounty.Rows);
        npc.data_dialog_tip = Lines(Texts.NpcBountyTip.Rows);
        npc.data_dialog_touch = Lines(Texts.NpcBountyTouch.Rows);
        Bounty_Timer_Stop();

        static string[] Lines(IEnumerable<TextRow> rows) => [.. rows.Select(row => row.ToString())];
    }

    /// <summary>Shows the targets' hit points, which an artifact lowers.</summary>
    public void Refresh_Mob_Hp()
    {
        foreach (var target in bounty)
        {
            var hp_origin = BigInteger.Parse(gm.ep.data_bounty[target.lv].bounty_mob_hp);
            // The division comes first and drops the remainder: 1050 hit points at artifact level
            // 3 lose 1050 / 100 * 3 = 30, not 31. Below 100 hit points nothing is taken off.
            var debuff_hp = hp_origin / 100 * gm.arti_debuff.lv;
            hp_origin -= debuff_hp;
            // The stored value knows nothing of the artifact, so it is capped: an unhurt target
            // stored at 1050 with a lowered maximum of 1020 shows 1020 / 1020.
            var hp = BigInteger.Min(Prefs.GetBig(target.mob_hp_savename), hp_origin);
            target.txt_info.Text = $"{gm.lm.left_hp}\n{gm.nc.BigIntToString(hp)} / {gm.nc.BigIntToString(hp_origin)}";
        }
    }

    public void Enter_BountyHunt()
    {
        if (gm.sm.highest_lv < entry_lv)
        {
            npc.Dialog(entry_lv + gm.lm.stage_require);
        }
        else if (ticket < 1)
        {
            OfferTicket();
        }
        else
        {
            ticket--;
            // Stored before the mode changes, because StoredTarget reads the target back from
            // Prefs and not from current_lv.
            Prefs.SetInt(current_lv_savename, current_lv);
            gm.dungeon_mgr.EnterMode(DungeonIndex);
            // Only the picture of the clock; DungeonBuilder sets bounty_time itself.
            img_time_gauge.FillAmount = 1;
        }
    }

    public void Buy_Ticket()
    {
        gm.Close_Buy_Message();
        // The price is read at the old count, and the count rises only when the purchase succeeds.
        // refill_count must be below the length of refill_cost, which OfferTicket checks before it
        // asks.
        if (Tickets.TryBuy(Resourse_Type.bounty_ticket, refill_cost[refill_count]))
            Prefs.SetInt(refill_savename, ++refill_count);
    }

    public void Change_Tab()
    {
        foreach (var (index, panel) in tab.Index())
            panel.Shown = index == current_tab;
    }

    public void Lock_Msg() => npc.Dialog("이전 의뢰를 마치셔야 합니다.");

    public void Open_Clear_Bounty() => gm.mm.Open_Buy_Message(buy_message_type.buy, "loading_arrow", "현상금 사냥 초기화", "soul", 0, Clear_Bounty);

    /// <summary>Starts the board afresh. Tickets, coins and badges stay.</summary>
    public void Clear_Bounty()
    {
        gm.Close_Buy_Message();
        // Stopped before the keys are deleted, or the routine could write a wound back afterwards.
        Hp_Save_Stop();
        // This clears the store only; highest_lv and current_lv keep their values in memory until
        // Load runs.
        Prefs.Delete(highest_lv_savename);
        Prefs.Delete(current_lv_savename);
        foreach (var target in bounty)
            Prefs.Delete(target.mob_hp_savename);
        gm.GoToMain();
    }

    protected override void OnCreate() => Load();

    private void OfferTicket()
    {
        // Once five tickets are bought there is no price left to index, so a message takes the
        // place of the offer. The keeper speaks in both cases.
        if (refill_count < refill_cost.Length)
            gm.mm.Open_Buy_Message(buy_message_type.buy, "bounty_ticket", gm.lm.bounty_ticket, "ruby", refill_cost[refill_count], Buy_Ticket);
        else
            gm.mm.Pop_Message(gm.lm.not_enough_ticket);
        npc.Dialog(gm.lm.not_enough_ticket);
    }
}

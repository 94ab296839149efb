/*
 * Runs a ticketed dungeon from the door to the reward. Enter spends a ticket and hands over to the
 * dungeon manager, or offers a refill when none is left; Get_Reward pays once the gauge is full
 * and may start the next run. Stones and rift points belong to other managers and are only changed
 * from here. Counters are loaded from Prefs in OnCreate and written back as they change, while the
 * labels, gauge and windows come from MineScene.Build.
 */
using Quilvane.Game.Dungeons.Entry;

namespace Quilvane.Game.Dungeons.Mine;

/// <summary>The stone mine: ten kills with a pickaxe pay ultimate stones.</summary>
public sealed partial class JewelDungeon : KestamBehaviour
{
    public const int game_type_num = 6;
    public const int StonesPerRun = 10;

    private const int TopTicketLevel = 5;
    private const int TicketsPerLevel = 2;
    private const int PickaxeCostPerLevel = 1000;

    public readonly string jd_ticket_savename = "jd_ticket";
    public readonly string jd_ticket_lv_savename = "jd_ticket_lv";
    public readonly string jd_ticket_max_savename = "jd_ticket_max";
    public readonly string refill_count_savename = "jd_refill_count";
    public readonly string pickaxe_lv_savename = "jd_pickaxe_lv";
    public readonly string crawl_count_savename = "jd_crawl_count";
    public readonly string boss_kill_savename = "jd_boss_kill_count";
    public readonly string log_savename = "jd_log";

    public readonly int[] data_refill_cost = [50, 75, 100, 150, 200];
    public readonly int refill_count_max = 5;
    public readonly int pickaxe_lv_max = 50;

    public int jd_ticket_lv;
    public int jd_ticket_max;

    /// <summary>The tickets bought today.</summary>
    public int refill_count;

    public int refill_cost;
    public int pickaxe_lv;
    public int pickaxe_lvup_cost;
    public int dungeon_crawl_count;
    public int dungeon_boss_kill_count;
    public bool rewarded;

    /// <summary>A free text that the save document carries.</summary>
    public string dungeon_log = "";

    public Node obj_dungeon_ui;
    public Node win_clear;
    public Image img_gauge;
    public Label txt_jd_ticekt;
    public Label txt_jd_ticekt_dungeon;
    public Label txt_ultimate_stone;
    public Label txt_ultimate_stone_dungeon;

    /// <summary>
    /// The ceiling, the key and both labels are handed over at each assignment, so jd_ticket_max
    /// has to hold its value before a count is assigned.
    /// </summary>
    public int jd_ticket
    {
        get;
        set => Tickets.Set(ref field, value, jd_ticket_max, jd_ticket_savename, GameEventType.UseTicketStone, txt_jd_ticekt, txt_jd_ticekt_dungeon);
    }

    public void Enter()
    {
        if (jd_ticket < 1)
        {
            Ask_Refill_Ticket();
            return;
        }

        jd_ticket--;
        gm.dungeon_mgr.EnterMode(game_type_num);
    }

    /// <summary>
    /// The price climbs with each purchase: the first refill costs data_refill_cost[0] = 50 and the
    /// fifth 200. The check against refill_count_max also keeps the index inside the array, so the
    /// two must change together.
    /// </summary>
    public void Ask_Refill_Ticket()
    {
        if (jd_ticket > 0)
            return;

        if (refill_count >= refill_count_max)
        {
            gm.mm.Pop_Message(gm.lm.not_enough_ticket);
            return;
        }

        refill_cost = data_refill_cost[refill_count];
        gm.mm.Open_Buy_Message(buy_message_type.buy, "jd_ticket", gm.lm.ultimate_ticket, "ruby", refill_cost, Refill_Ticket);
    }

    public void Refill_Ticket()
    {
        gm.Close_Buy_Message();
        // The stock is tested again because this runs as the dialog's callback, after the question
        // was asked. The count rises, and is stored, only when the purchase went through.
        if (jd_ticket == 0 && Tickets.TryBuy(Resourse_Type.jd_ticket, refill_cost))
            Prefs.SetInt(refill_count_savename, ++refill_count);
    }

    /// <summary>Pays and ends the run once the gauge is full.</summary>
    public void Get_Reward()
    {
        if (rewarded || img_gauge.FillAmount < 1)
            return;

        gm.dungeon_mgr.EndRun();
        gm.dungeon_mgr.CountClear();
        gm.ultimate_stone += StonesPerRun;
        gm.Effect_Get_Item("ultimate_stone");
        Prefs.SetInt(boss_kill_savename, ++dungeon_boss_kill_count);
        // Set before the loop is asked for another run, so that a further call finds the reward
        // already paid.
        rewarded = true;
        win_clear.Show();
        gm.dungeon_mgr.CheckAndRunDungeonLoop(jd_ticket, Enter);
    }

    public void LvUp_Pickaxe()
    {
        if (pickaxe_lv >= pickaxe_lv_max || gm.rift_mgr.rfp < pickaxe_lvup_cost)
            return;

        gm.rift_mgr.rfp -= pickaxe_lvup_cost;
        Prefs.SetInt(pickaxe_lv_savename, ++pickaxe_lv);
        Count_Pickaxe_Lvup_Cost();
    }

    /// <summary>
    /// Level 1 asks 1000 and level 49 asks 49000. The cost is a stored copy, so it must be counted
    /// again after each change of pickaxe_lv.
    /// </summary>
    public void Count_Pickaxe_Lvup_Cost() => pickaxe_lvup_cost = pickaxe_lv * PickaxeCostPerLevel;

    protected override void OnCreate()
    {
        jd_ticket_lv = Prefs.LoadInt(jd_ticket_lv_savename, TopTicketLevel, Allowed.OneOf(1, TopTicketLevel));
        // Must precede the loading of jd_ticket, whose setter passes this ceiling on. Level 1
        // holds 2 tickets and level 5 holds 10.
        jd_ticket_max = jd_ticket_lv * TicketsPerLevel;
        jd_ticket = Prefs.LoadInt(jd_ticket_savename, 2);
        refill_count = Prefs.LoadInt(refill_count_savename, 0);
        pickaxe_lv = Prefs.LoadInt(pickaxe_lv_savename, 1);
        Count_Pickaxe_Lvup_Cost();
        dungeon_crawl_count = Prefs.LoadInt(crawl_count_savename, 0);
        dungeon_boss_kill_count = Prefs.LoadInt(boss_kill_savename, 0);
        dungeon_log = Prefs.GetString(log_savename);
    }
}

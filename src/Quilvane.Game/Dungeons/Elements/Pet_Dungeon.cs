/*
 * Handles tickets, entry and pay for the element dungeons. The hub sets select_dungeon and asks;
 * Enter then spends a ticket, stores the variant and changes the mode. DungeonBuilder clears the
 * gauge and rewarded and calls Setting, and Get_Reward pays once the gauge is full. Two variant
 * numbers are kept apart: select_dungeon is the pick in the hub, current_dungeon the run's own,
 * read from the store by Load.
 */
using Quilvane.Game.Dungeons.Entry;

namespace Quilvane.Game.Dungeons.Elements;

/// <summary>The dungeons that pay the three elements.</summary>
public sealed class Pet_Dungeon : KestamBehaviour
{
    public const int game_type_num = 7;
    public const int KillsPerRun = 20;
    private const int TopTicketLevel = 3;

    public readonly string pet_ticket_savename = "pet_ticket_ea";
    public readonly string pet_ticket_lv_savename = "pet_ticket_lv";
    public readonly string pet_ticket_refill_savename = "pet_ticket_refill";
    public readonly string current_dungeon_savename = "currnet_pet_dungeon";

    public readonly int require_lv = 500;
    public readonly int default_ticket_ea = 4;
    /// <summary>
    /// Indexed by pet_ticket_lv and added to default_ticket_ea: level 0 allows 4 tickets, level 3
    /// allows 4 + 6 = 10.
    /// </summary>
    public readonly int[] data_extra_ticket = [0, 2, 4, 6];

    /// <summary>The rubies for each of a day's refills.</summary>
    public readonly int[] data_ticket_cost = [30, 40, 60, 80, 100];

    public int pet_ticket_lv;
    public int pet_ticket_refill;

    /// <summary>The variant of the run: 0 is fire, 1 water and 2 earth.</summary>
    public int current_dungeon;
    /// <summary>
    /// Keeps Get_Reward from paying a run twice; DungeonBuilder clears it for the next run.
    /// </summary>
    public bool rewarded;

    public Node obj_dungeon_ui;
    public Node win_clear;
    public Label txt_reward;
    public Image img_reward;
    public Image img_gauge;
    public Image img_gauge_reward;
    public Label txt_pet_ticket;
    public Label txt_pet_ticket_dungeon;
    public Node obj_fire_element_x2;
    public Node obj_water_element_x2;
    public Node obj_earth_element_x2;

    /// <summary>The variant picked in the hub.</summary>
    public int select_dungeon { get; set; }

    public int pet_ticket
    {
        get;
        set => Tickets.Set(ref field, value, TicketCeiling, pet_ticket_savename, GameEventType.UseTicketPet, txt_pet_ticket, txt_pet_ticket_dungeon);
    }

    public int TicketCeiling => default_ticket_ea + data_extra_ticket[pet_ticket_lv];

    public int RefillsLeft => data_ticket_cost.Length - pet_ticket_refill;

    /// <summary>
    /// Null when the stored number is not the position of a variant; Setting and Get_Reward then
    /// leave out what depends on it.
    /// </summary>
    private ElementVariant? Current => ElementVariant.All.ElementAtOrDefault(current_dungeon);

    public void Load()
    {
        // The level comes before the tickets, whose setter works out TicketCeiling from it.
        pet_ticket_lv = Prefs.LoadInt(pet_ticket_lv_savename, TopTicketLevel, Allowed.RowOf(data_extra_ticket));
        pet_ticket = Prefs.LoadInt(pet_ticket_savename, default_ticket_ea);
        pet_ticket_refill = Prefs.LoadInt(pet_ticket_refill_savename, 0);
        current_dungeon = Prefs.LoadInt(current_dungeon_savename, 0);
    }

    public void Refresh_Dungeon_Menu()
    {
        // Marks and variants are paired by position, so the array must keep the order of
        // ElementVariant.All.
        foreach (var (mark, variant) in new[] { obj_fire_element_x2, obj_water_element_x2, obj_earth_element_x2 }.Zip(ElementVariant.All))
            mark.Shown = variant.DoubleDays.Contains(gm.current_week);
    }

    public void Ask_Enter_Dungeon()
    {
        if (gm.dungeon_mgr.RefusesBelow(require_lv, " "))
            return;

        // With no ticket left the player is offered a refill instead of the entry.
        if (pet_ticket < 1)
            Ask_Refill_Ticket();
        else
            gm.mm.Open_Buy_Message(buy_message_type.enter, ElementVariant.All[select_dungeon].Currency, gm.lm.elemental_rift, "pet_ticket", 0, Enter_Dungeon);
    }

    public void Enter_Dungeon() => Enter(select_dungeon);

    public void Retry() => Enter(current_dungeon);

    public void Ask_Refill_Ticket()
    {
        // Checked before the price is looked up, since after the fifth refill the index would lie
        // past the table.
        if (RefillsLeft < 1)
            gm.mm.Pop_Message(gm.lm.not_enough_ticket);
        else
            gm.mm.Open_Buy_Message(buy_message_type.buy, "pet_ticket", gm.lm.elemental_ticket, "ruby", data_ticket_cost[pet_ticket_refill], Refill_Ticket);
    }

    public void Refill_Ticket()
    {
        gm.Close_Buy_Message();
        // Tested on agreeing as well, because the tickets may have filled up while the question
        // was open.
        if (pet_ticket >= TicketCeiling)
        {
            gm.mm.Pop_Message(gm.lm.ticket_full);
        }
        else if (gm.ruby >= data_ticket_cost[pet_ticket_refill])
        {
            // The price is taken at the old count, before it goes up below: with two refills used
            // the third costs 60.
            gm.ruby -= data_ticket_cost[pet_ticket_refill];
            Manager.GetItemMessage(Resourse_Type.pet_ticket, 1);
            gm.Play_SoundEff("Cash");
            Prefs.SetInt(pet_ticket_refill_savename, ++pet_ticket_refill);
        }
    }

    /// <summary>Gives the gauge the look of the run's variant.</summary>
    public void Setting()
    {
        // current_dungeon keeps its number outside these dungeons too, so the mode decides whether
        // the gauge is to be dressed.
        if (gm.sm.gt != SpawnManager.game_type.pet_dungeon || Current is not { } variant)
            return;

        img_gauge_reward.Load("Icon/" + variant.Currency);
        img_gauge.Color = variant.GaugeColor;
    }

    /// <summary>Pays and ends the run once the gauge is full.</summary>
    public void Get_Reward()
    {
        if (img_gauge.FillAmount < 1)
            return;

        // The run is ended even when it has been paid already; only the pay and the result window
        // depend on rewarded.
        gm.dungeon_mgr.EndRun();
        if (rewarded)
            return;

        if (Current is { } variant)
        {
            // The weekday is read at the time of pay and not at entry, so a run across midnight
            // goes by the gm.current_week of its end.
            int pay = variant.PayOn(gm.current_week);
            variant.Credit(gm, pay);
            txt_reward.Text = $"x {pay}";
            img_reward.Load("Icon/" + variant.Currency);
        }

        win_clear.Show();
        gm.dungeon_mgr.CountClear();
        rewarded = true;
        gm.dungeon_mgr.CheckAndRunDungeonLoop(pet_ticket, Enter_Dungeon);
    }

    protected override void OnCreate() => Load();

    private void Enter(int variant)
    {
        // Retry and the auto-loop come here without Ask_Enter_Dungeon, so the tickets are tested
        // again.
        if (pet_ticket < 1)
        {
            Ask_Refill_Ticket();
            return;
        }

        // The auto-loop enters without the question, and must then leave the back key's stack alone.
        EscapeKeyHandler.Close(gm.mm.win_buymsg);
        pet_ticket--;
        // Only the store takes the variant here; Load copies it to current_dungeon. It is written
        // before the mode changes, so that the new run finds it.
        Prefs.SetInt(current_dungeon_savename, variant);
        gm.dungeon_mgr.EnterMode(game_type_num);
    }
}

/*
 * Runs the food dungeon's entries and rewards. Ask_Enter_Food_Dungeon checks and asks, and
 * Enter_Food_Dungeon charges the entry, counts it and goes to the main scene. During a run
 * Get_Drop_Reward pays for kills, until Get_Clear_Reward pays the fixed reward and sets
 * is_rewarded. That method then offers the loop the free entries left, and the loop enters again
 * through Enter_Food_Dungeon.
 */
namespace Quilvane.Game.Growth.Cooking;

// The food dungeon: its daily entries and what a run pays.
public partial class FoodManager
{
    public const int DungeonIndex = 8;
    public const int KillsPerRun = 10;
    public const int FreeEntries = 5;
    public const int PaidEntryCost = 100;
    public const int MostPerDrop = 5;

    public readonly string dungeon_enter_count_savename = "food_dungeon_enter_count";
    public readonly int dungeon_enter_count_max = 10;
    public readonly int clear_reward = 10;

    /// <summary>The entries used today.</summary>
    public int dungeon_enter_count;
    public int dungeon_cost;
    public int kill_count;
    public bool is_rewarded;

    public Node food_dungeon_ui;
    public Node win_dungeon_clear;
    public Label txt_dungeon_enter_count;
    public Label txt_free_dungeon_enter_count;

    public bool HasEntryLeft => dungeon_enter_count < dungeon_enter_count_max;
    /// <summary>
    /// Entries 1 to 5 are free and 6 to 10 cost 100 each, so a full day costs 500 rubies.
    /// </summary>
    public int NextEntryCost => dungeon_enter_count < FreeEntries ? 0 : PaidEntryCost;

    public void Refresh_Dungeon_Enter_Count()
    {
        txt_dungeon_enter_count.Text = $"{gm.lm.remain_enter_count}{dungeon_enter_count_max - dungeon_enter_count} / {dungeon_enter_count_max}";
        // With 7 entries used, 3 / 10 remain and the free count is held at 0 instead of -2.
        txt_free_dungeon_enter_count.Text = $"{gm.lm.free_enter} x{Math.Max(FreeEntries - dungeon_enter_count, 0)}";
    }

    public void Ask_Enter_Food_Dungeon()
    {
        if (!HasEntryLeft)
        {
            gm.mm.Pop_Message(gm.lm.not_enough_expedition);
            return;
        }

        dungeon_cost = NextEntryCost;
        string currency = dungeon_cost > 0 ? "ruby" : "check_mark_green";
        if (gm.ruby < dungeon_cost)
            gm.mm.Pop_Message(gm.lm.not_enough_ruby);
        else
            gm.mm.Open_Buy_Message(buy_message_type.enter, "food", gm.lm.ingredient, currency, dungeon_cost, Enter_Food_Dungeon);
    }

    public void Enter_Food_Dungeon()
    {
        // Worked out and checked again, since the loop arrives without the question and the count
        // or rubies may have changed after it.
        dungeon_cost = NextEntryCost;
        if (!HasEntryLeft || gm.ruby < dungeon_cost)
            return;

        // The auto-loop enters without the question, and must then leave the back key's stack alone.
        EscapeKeyHandler.Close(gm.mm.win_buymsg);
        gm.player.ps = player_state.stop;
        gm.ruby -= dungeon_cost;
        Prefs.SetInt(gm.gt_savename, DungeonIndex);
        // Raised before it is stored, so the saved count includes this entry.
        Prefs.SetInt(dungeon_enter_count_savename, ++dungeon_enter_count);
        Refresh_Dungeon_Enter_Count();
        gm.GoToMain();
    }

    /// <summary>Pays the material of one kill.</summary>
    public void Get_Drop_Reward()
    {
        // After the clear reward is paid, further kills pay nothing.
        if (is_rewarded)
            return;

        food_material += Rng.Range(1, MostPerDrop + 1);
        gm.Effect_Get_Item("food");
    }

    /// <summary>Ends a run and pays for it, once.</summary>
    public void Get_Clear_Reward()
    {
        // Stands before the check, so the run is ended even when the reward was already paid.
        gm.dungeon_mgr.EndRun();
        if (is_rewarded)
            return;

        gm.dungeon_mgr.CountClear();
        food_material += clear_reward;
        win_dungeon_clear.Show();
        // Set before the loop is checked, which may start the next entry. With 2 entries used it
        // is offered 3 more; from 5 on, the number is 0 or less.
        is_rewarded = true;

        // The loop never spends rubies.
        gm.dungeon_mgr.CheckAndRunDungeonLoop(FreeEntries - dungeon_enter_count, Enter_Food_Dungeon);
    }
}

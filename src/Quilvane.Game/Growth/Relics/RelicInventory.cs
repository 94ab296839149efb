/*
 * Runs the inventory grid, whose rows are opened one after another for rubies. The saved slot_lv
 * says how far it is open: Setting shows and places the cells of the open rows, then Refresh fills
 * them from their keys. That order matters, because Setting marks each open cell empty. Equip
 * moves a jewel by writing the keys on both sides and then loading both again.
 */
namespace Quilvane.Game.Growth.Relics;

/// <summary>The grid of jewels that are not equipped. It grows by rows.</summary>
public sealed class RelicInventory() : JewelHolder(slot_type.inventory, Columns * Rows)
{
    public const int Columns = 4;
    public const int Rows = 6;

    public readonly int slot_lv_max = Rows - 1;
    public readonly string savename_slot_lv = "inventory_slot_lv";
    public readonly string savename_grade = "inventory_relic_grade_";
    public readonly string savename_type = "inventory_relic_type_";
    public readonly string savename_lv = "inventory_jewel_lv_";

    /// <summary>In rubies, by the number of the lock bar.</summary>
    public readonly int[] unlock_cost = [100, 200, 400, 700, 1000];

    /// <summary>The index of the last open row.</summary>
    public int slot_lv;

    public int[] pos_x;

    /// <summary>Bar r lies over row r + 1.</summary>
    public Node[] obj_locker;
    public Node win_unlock;
    public Node win_info;
    public Node win_shop;
    public Label txt_unlock_cost;

    /// <summary>The lock bar that was touched.</summary>
    public int locker_num { get; set; }

    protected override (string Grade, string Type, string Level) KeyPrefixes => (savename_grade, savename_type, savename_lv);

    /// <summary>
    /// Row 0 lies at 220 and row 5 at 220 - 425 = -205.
    /// </summary>
    public static int RowY(int row) => 220 - 85 * row;

    public void Setting()
    {
        // Level 0 opens 4 cells and level 5 all 24. Cell 6 goes to column 2 of row 1.
        foreach (var cell in relic.Take(Columns * (slot_lv + 1)))
        {
            cell.Node.Show();
            cell.Node.Position = new Vec2(pos_x[cell.num % Columns], RowY(cell.num / Columns));
            cell.rs = relic_state.empty;
        }

        // Bar slot_lv covers the first closed row. At level 5 no row is closed, so there is no bar
        // to show.
        if (slot_lv < slot_lv_max)
            obj_locker[slot_lv].Show();
    }

    public void Refresh() => LoadCells();

    public override void Reload()
    {
        Setting();
        Refresh();
        // Selecting the same cell again brings the info and shop windows into line with what it
        // now holds.
        now_relic.On_Select();
    }

    /// <summary>
    /// A locked cell gets neither window.
    /// </summary>
    public override void Select(Relic cell)
    {
        base.Select(cell);
        win_unlock.Hide();
        win_info.Shown = cell.rs == relic_state.have;
        win_shop.Shown = cell.rs == relic_state.empty;
    }

    public void Close_All_Window()
    {
        win_shop.Hide();
        win_unlock.Hide();
        win_info.Hide();
    }

    public void Select_Unlock()
    {
        Close_All_Window();
        win_unlock.Show();
        txt_unlock_cost.Text = $"{unlock_cost[locker_num]:N0}";
        gm.Play_SoundEff("locker");
    }

    public void Unlock()
    {
        if (gm.ruby < unlock_cost[locker_num])
            return;

        gm.ruby -= unlock_cost[locker_num];
        // Must come before the increment, after which slot_lv names the next bar. Going from 0 to
        // 1 hides bar 0 and opens cells 4 to 7.
        obj_locker[slot_lv].Hide();
        Prefs.SetInt(savename_slot_lv, ++slot_lv);
        Close_All_Window();
        Setting();
        Refresh();
        gm.Play_SoundEff("Cash");
    }

    /// <summary>Moves the selected jewel into the first free slot.</summary>
    public void Equip()
    {
        if (gm.rm.FreeCell is not { } slot)
        {
            gm.mm.Pop_Message(gm.lm.not_enough_slot);
            return;
        }

        // Store writes keys and leaves the cell alone, so now_relic still has its jewel until the
        // reload below.
        gm.rm.Store(slot, now_relic.Jewel);
        Store(now_relic, default);
        gm.rm.Load_Relic();
        Reload();
    }

    protected override void OnCreate()
    {
        slot_lv = Prefs.LoadInt(savename_slot_lv, 0, Allowed.UpTo(slot_lv_max));
        Setting();
        Refresh();
    }
}

/*
 * Keeps the board of equipped jewels in step with the saved preferences and shows the panel that
 * suits the selected cell. Load_Relic is the centre: opening a slot and getting a jewel both store
 * their change first and then call it to rebuild the cells, the panels and the stats. Select picks
 * the panel by the cell's state. The view builders assign the nodes and labels, and must have done
 * so before OnCreate runs, because it writes to them at once.
 */
namespace Quilvane.Game.Growth.Relics;

/// <summary>The equipped jewels and all that is done to them, and the wallets of relic points and magic stones.</summary>
public sealed partial class RelicManager() : JewelHolder(slot_type.equip, SlotTotal)
{
    private const int SlotTotal = 12;
    private const int FreeSlots = 2;
    private const string SlotCountKey = "slot_count";

    public readonly int max_slot = SlotTotal;
    public readonly string lv_savename = "jewel_lv_";
    public readonly string lock_savename = "relic_lock_";

    /// <summary>In rubies, by the slot's index.</summary>
    public readonly int[] data_slot_open_cost = [0, 0, 100, 200, 300, 500, 800, 1200, 1600, 2000, 2500, 3000];

    /// <summary>
    /// The number of open slots, from 2 to 12. As slots count from zero, it is also the index of
    /// the next slot to buy.
    /// </summary>
    public int slot_count;

    public Node obj_relic;
    public Node win_equip;
    public Node win_inventory;
    public Node obj_info;
    public Node obj_open;
    public Node obj_shop;
    public Node btn_reforge_ultimate;
    public Image img_is_lock;
    public Label txt_slot_cost;
    public Label txt_lvup_cost;
    public AnimationSet animShine_0;
    public AnimationSet animShine_1;

    protected override (string Grade, string Type, string Level) KeyPrefixes => ("relic_grade_", "relic_type_", lv_savename);

    public void Open() => relic[0].On_Select();

    public void Open_Equip()
    {
        obj_get_ms.Hide();
        win_inventory.Hide();
        win_equip.Show();
    }

    public void Open_Inventory()
    {
        win_equip.Hide();
        obj_get_ms.Hide();
        win_inventory.Show();
        gm.ri.Reload();
    }

    public override void Reload() => Load_Relic();

    public void Load_Relic()
    {
        LoadCells();
        slot_count = Prefs.LoadInt(SlotCountKey, FreeSlots, Allowed.Within(FreeSlots, max_slot));
        foreach (var slot in relic)
        {
            slot.SetLock(Prefs.LoadInt(lock_savename + slot.num, 0) == 1);
            // One cell more than the open ones is shown: with 2 open, cells 0 to 2 appear, and
            // cell 2 becomes the locked one below.
            slot.Node.Shown = slot.num <= slot_count;
        }

        // With all 12 open there is no next slot, and the index would lie past the last cell.
        if (slot_count < max_slot)
        {
            relic[slot_count].rs = relic_state.locked;
            relic[slot_count].img_icon.Load("UI/Locker");
        }

        // Selecting the cell again brings its panel in line with the reloaded state, for example
        // after a purchase.
        if (obj_relic.Shown)
            now_relic.On_Select();
        Count_Relic_Stat();
    }

    public override void Select(Relic cell)
    {
        base.Select(cell);
        obj_info.Shown = cell.rs == relic_state.have;
        obj_open.Shown = cell.rs == relic_state.locked;
        obj_shop.Shown = cell.rs == relic_state.empty;
        if (obj_info.Shown)
        {
            txt_lvup_cost.Text = $"{LevelUpCost():N0}";
            Refresh_Lock();
        }
        else if (obj_open.Shown)
        {
            txt_slot_cost.Text = $"{data_slot_open_cost[cell.num]}";
            gm.Play_SoundEff("locker");
        }

        // Only hiding the exchange would leave the menu without a page.
        if (obj_get_ms.Shown)
            Open_Equip();
    }

    public void Refresh_Lock() => img_is_lock.Load(now_relic.is_locked ? "Icon/lock_on" : "Icon/lock_off");

    public void Switch_Lock()
    {
        now_relic.SetLock(!now_relic.is_locked);
        // The key holds the slot's number, so the lock is stored by slot. Load_Relic reads the
        // same key and takes 1 as locked.
        Prefs.SetFlag(lock_savename + current_relic, now_relic.is_locked);
        gm.mm.Pop_Message($"{now_relic.relic_name} {(now_relic.is_locked ? gm.lm.locked : gm.lm.unlocked)}");
        Refresh_Lock();
        gm.Play_SoundEff("click");
    }

    public void Open_Relic_Slot()
    {
        int price = data_slot_open_cost[current_relic];
        if (gm.ruby < price)
            return;

        gm.Play_SoundEff("Cash");
        gm.ruby -= price;
        // The count is raised before it is saved, and saved before Load_Relic, which reads it back
        // from the preferences.
        Prefs.SetInt(SlotCountKey, ++slot_count);
        Load_Relic();
    }

    /// <summary>Puts a random jewel into the selected slot, for free.</summary>
    public void Get_Relic()
    {
        Store(now_relic, new Jewel(Rng.Range(1, Jewel.EpicGrade + 1), Rng.Range(1, Jewel.TypeCount + 1)));
        Load_Relic();
    }

    protected override void OnCreate()
    {
        LoadWallets();
        txt_takeoff_cost.Text = $"{take_off_cost}";
        Load_Relic();
        active_counter = true;
    }
}

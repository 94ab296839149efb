/*
 * Turns the upgrade level of one kind of skin into a percentage that raises the stats of that
 * kind. Setting loads the level and derives cost and percentage, and LvUp pays, saves the new
 * level and passes the effect on through Count_Stat. The link is total_amount, by which
 * SkinManager multiplies each skin's stat. It is 0 until Setting has run, which needs lv_savename
 * and the labels assigned.
 */
namespace Quilvane.Game.Growth.Skins;

/// <summary>Raises the stat of every skin of one kind, for rift points.</summary>
public sealed class SkinUpgrade(Skin_Type kind) : KestamBehaviour
{
    private const int LevelsPerBand = 100;

    public readonly Skin_Type st = kind;

    /// <summary>Percent per level in each band. Only a loaded save reaches the third.</summary>
    public readonly int[] data_increase_percent = [10, 15, 20];

    public int num;
    public int lv;
    public int max_lv;
    public int cost;
    public int total_percent;
    public float total_amount;
    public string lv_savename = "";
    public string str_name = "";
    public string str_info = "";

    public Label txt_name;
    public Label txt_info;
    public Label txt_cost;
    public Node? obj_locker;

    public bool CanLvUp => lv < max_lv && gm.rift_mgr.rfp >= cost;

    public void Setting()
    {
        max_lv = 200;
        lv = Prefs.LoadInt(lv_savename, 0);
        Count_Cost();
        Count_Total_Percent();
        Refresh();
    }

    public void Count_Cost()
    {
        // Level 0 costs 5,000 and level 199, the last that can be raised, costs 14,950.
        cost = lv * 50 + 5000;
        txt_cost.Text = lv >= max_lv ? "MAX LV" : $"{cost:N0}";
    }

    public void Count_Total_Percent()
    {
        // Each band counts only the levels inside it. Level 150 gives 100 * 10 + 50 * 15 = 1,750
        // percent, a total_amount of 17.5.
        total_percent = Math.Clamp(lv, 0, LevelsPerBand) * data_increase_percent[0]
            + Math.Clamp(lv - LevelsPerBand, 0, LevelsPerBand) * data_increase_percent[1]
            + Math.Max(lv - 2 * LevelsPerBand, 0) * data_increase_percent[2];
        total_amount = total_percent * 0.01f;
    }

    public void Refresh()
    {
        txt_name.Text = $"Lv{lv} {str_name}";
        txt_info.Text = $"{str_info} {total_percent:N0}%";
    }

    public void LvUp()
    {
        if (!CanLvUp)
            return;

        // The price of the old level is taken before Count_Cost replaces it with the next one.
        // Count_Stat must also precede Refresh, which prints the new percentage.
        gm.rift_mgr.rfp -= cost;
        Prefs.SetInt(lv_savename, ++lv);
        Count_Cost();
        Count_Stat();
        Refresh();
        gm.Play_SoundEff("Cash");
        gm.cloud.SaveData();
    }

    public void Count_Stat()
    {
        Count_Total_Percent();
        switch (st)
        {
            case Skin_Type.helmet: Recount(gm.skin_helmet); break;
            case Skin_Type.costume: Recount(gm.skin_costume); break;
            case Skin_Type.back: Recount(gm.skin_back); break;
            case Skin_Type.sword: gm.skm.Refresh(); break;
        }
    }

    private static void Recount(SkinManager slot)
    {
        // The skins' stats must be raised first, because Count_Stat sums them.
        slot.Insert_Skin_Stat();
        slot.Count_Stat();
    }
}

namespace Quilvane.Game.Stats.Menu;

/// <summary>A stat that is raised level by level, and its row in a menu.</summary>
public class StatManager : KestamBehaviour
{
    /// <summary>Stands in place of the price at the highest level.</summary>
    public const string MaxText = "MAX";

    private const int CheatLevels = 1000;

    /// <summary>The end of an unlock chain.</summary>
    public bool lastStat;

    /// <summary>The place in its chain, counted from 1, and so also the index of the stat that it unlocks.</summary>
    public int stat_num;
    public Node? obj_ui;
    public Menu_Default menu = new();

    /// <summary>Shown while the stat is locked. A stat that is open from the start has none.</summary>
    public Node? obj_locker;
    public int lv;
    public int max_lv;

    /// <summary>The level of the stat before it at which this one opens.</summary>
    public int unlock_lv;

    /// <summary>The amount of the current level, for the stats that the combat chains read as a list.</summary>
    public ulong stat;
    public int totalCost;
    public string item_name = "";
    public string item_info = "";
    public string savename;

    /// <summary>False during creation, when a refresh must not recount the combat values yet.</summary>
    public bool active_counter;

    public bool IsMaxed => lv >= max_lv;
    public bool IsLocked => obj_locker is { Shown: true };

    /// <summary>The set-up that has to wait until the menu has numbered and named the stat.</summary>
    public virtual void Setting()
    {
    }

    public virtual void LvUp()
    {
    }

    /// <summary>Brings the amount, the price and the row up to date with the level.</summary>
    public virtual void Refresh()
    {
        if (gm.arti_rpatk.lv > 0)
            gm.arti_rpatk.Refresh();
    }

    public virtual void Countx10()
    {
    }

    /// <summary>The levels that a stored level is read within. The table that a level indexes can end before the highest.</summary>
    protected virtual Allowed Levels => Allowed.UpTo(max_lv);

    public void Load(int default_lv) => lv = Prefs.LoadInt(savename, default_lv, Levels);

    public void Buy_Sound() => gm.Play_SoundEff("Buy");

    public void Unlock_Check(int check_lv, int unlock_lv, StatManager targetStat)
    {
        if (targetStat.obj_locker is not { Shown: true } locker || check_lv < unlock_lv)
            return;

        locker.Hide();
        if (targetStat.active_counter)
            targetStat.Refresh();
    }

    /// <summary>Sums what the first <paramref name="lv"/> levels cost, when the price rises once every few levels.</summary>
    public void CountTotalCost(int baseCost, int increaseCost, int lv, int increacePoint)
    {
        totalCost = 0;
        for (int level = 0; level < lv; level++)
            totalCost += baseCost + increaseCost * (level / increacePoint);
    }

    public void LvUp_Cheat()
    {
        if (!gm.cheat.lvup_1k || lv >= max_lv - CheatLevels)
            return;

        Log.Info("LEVEL UP CHEAT 1000");
        SetLevel(lv + CheatLevels);
    }

    /// <summary>A step that would pass the highest level is refused whole.</summary>
    public bool HasRoomFor(lvup_mod mode) => lv + mode.Levels() <= max_lv;

    /// <summary>Takes the level, saves it and refreshes.</summary>
    public void SetLevel(int level)
    {
        lv = level;
        Prefs.SetInt(savename, lv);
        Refresh();
    }

    /// <summary>Gives the levels that have just been paid for.</summary>
    public void GainLevels(int levels)
    {
        SetLevel(lv + levels);
        Buy_Sound();
    }

    protected void DrawRow(string info, string cost)
    {
        menu.txt_head.Text = $"Lv {lv} {item_name}";
        menu.txt_info.Text = info;
        menu.txt_cost.Text = IsMaxed ? MaxText : cost;
    }
}

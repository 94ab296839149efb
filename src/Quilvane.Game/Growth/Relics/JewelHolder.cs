namespace Quilvane.Game.Growth.Relics;

/// <summary>What the slots and the inventory share: saved cells, a selected one, its info panel, boxes and the sale.</summary>
public abstract class JewelHolder : KestamBehaviour
{
    public readonly Relic[] relic;
    public int current_relic;

    /// <summary>The ultimate stones that the jewel on offer would refund.</summary>
    public int sell_reward;

    public Node obj_check;
    public Node btn_upgrade;
    public Node btn_lvup;
    public Node btn_reforge;
    public Node win_sell;
    public Image img_icon;
    public Image img_sell_reward;
    public Label txt_name;
    public Label txt_grade;
    public Label txt_info;
    public Label txt_Upgrade_cost;
    public Label txt_reforge_cost;
    public Label txt_sell_reward;
    public Label[] txt_box_cost;

    protected JewelHolder(slot_type kind, int cellCount) =>
        relic = [.. Enumerable.Range(0, cellCount).Select(index => new Relic(this, kind, index))];

    public Relic now_relic => relic[current_relic];

    /// <summary>The first open cell without a jewel.</summary>
    public Relic? FreeCell => Array.Find(relic, cell => cell.IsFree);

    /// <summary>A cell's keys are these followed by its index.</summary>
    protected abstract (string Grade, string Type, string Level) KeyPrefixes { get; }

    /// <summary>Reads every cell from its keys again, and redraws.</summary>
    public abstract void Reload();

    public virtual void Select(Relic cell)
    {
        current_relic = cell.num;
        obj_check.Position = cell.Node.Position;
        if (cell.rs == relic_state.locked)
            return;

        if (cell.rs == relic_state.have)
        {
            Describe(cell);
        }
        else
        {
            foreach (var (box, label) in gm.rm.Boxes.Zip(txt_box_cost))
                label.Text = $"{box.Cost}";
        }

        gm.Play_SoundEff("bag_close");
    }

    /// <summary>Writes a cell's keys. The cell itself follows at the next <see cref="Reload"/>.</summary>
    public void Store(Relic cell, Jewel jewel)
    {
        Prefs.SetInt(KeyPrefixes.Grade + cell.num, jewel.Grade);
        Prefs.SetInt(KeyPrefixes.Type + cell.num, jewel.Type);
        Prefs.SetInt(KeyPrefixes.Level + cell.num, jewel.Level);
    }

    public void Do_RpBox() => gm.rm.BuyBox(gm.rm.Boxes[0], this);

    public void Do_RubyBox_0() => gm.rm.BuyBox(gm.rm.Boxes[1], this);

    public void Do_RubyBox_1() => gm.rm.BuyBox(gm.rm.Boxes[2], this);

    public void Ask_Sell()
    {
        if (RefusesLocked())
            return;

        EscapeKeyHandler.Open(win_sell);
        img_sell_reward.Load(now_relic.Jewel.IsUltimate ? "Icon/ultimate_stone" : "Icon/ms");
        if (now_relic.Jewel.IsUltimate)
        {
            sell_reward = gm.jd.SellReward(now_relic.lv);
            txt_sell_reward.Text = $"+{sell_reward:N0}";
        }
    }

    public void Sell_Relic()
    {
        EscapeKeyHandler.Close(win_sell);
        Store(now_relic, default);
        if (now_relic.Jewel.IsUltimate)
        {
            gm.ultimate_stone += sell_reward;
            gm.mm.Get_Message(0, "Icon/ultimate_stone", $"+{sell_reward}");
        }
        else
        {
            gm.mm.GetItemMessage(Resourse_Type.ms, gm.rm.data_relic_sell_reward[now_relic.grade]);
        }

        Reload();
    }

    protected void LoadCells()
    {
        var (grade, type, level) = KeyPrefixes;
        var levels = Allowed.UpTo(gm.ep.data_ultimate_jewel.Count - 1);
        foreach (var cell in relic)
        {
            var jewel = new Jewel(
                Prefs.LoadInt(grade + cell.num, 0, Jewel.Grades),
                Prefs.LoadInt(type + cell.num, 0, Jewel.Types),
                Prefs.LoadInt(level + cell.num, 0, levels));

            // A grade without a type, or a type without a grade, names no jewel that has a name or a picture.
            cell.Hold(jewel.Grade > 0 != jewel.Type > 0 ? default : jewel);
        }
    }

    /// <summary>Whether the selected jewel is locked, which the player is then told.</summary>
    protected bool RefusesLocked()
    {
        if (now_relic.is_locked)
            gm.mm.Pop_Message(gm.lm.jewel_is_locked);
        return now_relic.is_locked;
    }

    private void Describe(Relic cell)
    {
        cell.Grade_Changer();
        cell.Type_Changer();
        cell.Lv_Changer();
        img_icon.Sprite = cell.img_icon.Sprite;
        txt_sell_reward.Text = $"+{gm.rm.data_relic_sell_reward[cell.grade]:N0}";
        if (cell.grade <= Jewel.EpicGrade)
        {
            txt_reforge_cost.Text = $"{gm.rm.data_reforge_cost[cell.grade]:N0}";
            txt_Upgrade_cost.Text = $"{gm.rm.data_upgrade_cost[cell.grade]:N0}";
        }
    }
}

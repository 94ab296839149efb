/*
 * Shows the base stats and runs the prompts for levelling and resetting them, while
 * PvpLevelManager holds the levels and the rules. Opening the menu creates the slots on first use
 * and then fills the list and the details of the selected stat. Both actions first ask through a
 * prompt, test again on confirmation, and then change the levels. ApplyChange follows each change
 * to redraw the window and renew the player's PvP data.
 */
using Quilvane.Game.Pvp.Builds;
using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Pvp.Levels;

/// <summary>The widgets of one base stat in the list.</summary>
public sealed record PvpLevelStat(Button btnSelect, Image imgIcon, Label txtLv, Label txtInfo);

/// <summary>The window in which points are spent on the base stats, and taken back.</summary>
public sealed class PvpLevelGUI : KestamBehaviour
{
    public readonly List<PvpLevelStat> pvpLvStats = [];
    public bool isInitiated;
    public Template objSlotOrigin;
    public Node slotListParent;
    public Label txtLv;
    public Label txtPoint;
    public Image imgCurStatIcon;
    public Label txtCurStatLv;
    public Label txtCurStatInfo;
    public Button btnLvUp;
    public Label txtAddStat;
    public Label txtLvUpMod;

    /// <summary>By the stats' index.</summary>
    public Sprite?[] icons;

    public static PvpLevelGUI instance => Live.Get<PvpLevelGUI>()!;

    private static PvpLevelManager Levels => PvpLevelManager.instance;

    public void OpenPvpLevelMenu()
    {
        // The slots are made once and reused, as a second run would add the same stats to the grid
        // again.
        if (!isInitiated)
            InitiateSlotList();
        // The list comes first, because RefreshInfo copies its texts from the selected slot.
        RefreshSlotList();
        RefreshInfo();
    }

    public void InitiateSlotList()
    {
        isInitiated = true;
        foreach (var stat in Levels.pvpLvStats)
        {
            var slot = objSlotOrigin.Clone(slotListParent).Named($"pvp_stat_{stat.type}").Get<Button>()!;
            // Selecting changes no level, so redrawing the details is enough.
            slot.Clicked.Add(() =>
            {
                Levels.SelectStat(stat.index);
                RefreshInfo();
            });
            pvpLvStats.Add(new PvpLevelStat(slot, slot.Widget<Image>("Image_Icon"), slot.Widget<Label>("Text_Lv"), slot.Widget<Label>("Text_Info")));
        }
    }

    public void RefreshSlotList()
    {
        // Slots and stats are paired by position, which holds because InitiateSlotList walks the
        // same list in the same order.
        foreach (var (slot, stat) in pvpLvStats.Zip(Levels.pvpLvStats))
        {
            slot.imgIcon.Sprite = icons[stat.index];
            slot.txtLv.Text = $"Lv {stat.lv}";
            // Seven digits hide the rounding of floats: "0.3" at level 7 multiplies to about
            // 2.1000001 and is shown as +2.1%.
            slot.txtInfo.Text = $"{stat.GetTypeInfo()} +{float.Parse(stat.statPerLv) * stat.lv:G7}%";
        }
    }

    public void RefreshInfo()
    {
        var stat = Levels.currentStat;
        // Needs the slots to exist, so the menu must have been opened before this is called.
        var slot = pvpLvStats[stat.index];
        txtLv.Text = $"Lv {Levels.lv}";
        txtPoint.Text = $"{Texts.GlobalInfo.Points} {stat.requirePoint} / {Levels.point}";
        txtPoint.Color = Levels.point < stat.requirePoint ? Color.Red : Color.White;
        imgCurStatIcon.Sprite = icons[stat.index];
        txtCurStatLv.Text = $"{slot.txtLv.Text} {stat.statName}";
        txtCurStatInfo.Text = slot.txtInfo.Text;
    }

    /// <summary>The slots are only ever redrawn together, by <see cref="RefreshSlotList"/>.</summary>
    public void RefreshSlot()
    {
    }

    public void OnClickChangeLvUpMod()
    {
        Levels.lvUpMod = Levels.lvUpMod.Next();
        RefreshLvUpMod();
    }

    public void RefreshLvUpMod() => txtLvUpMod.Text = $"{Levels.lvUpMod}";

    public void OnClickAskLvUp()
    {
        // Without a free point, or with the stat at its highest level, no prompt opens.
        if (Levels.TryLvUp())
            gm.mm.AskBuyMessage(buy_message_type.upgrade, imgCurStatIcon.Sprite, txtCurStatLv.Text, Assets.Sprite("Icon/check_mark_green"), 0, OnClickLvUp);
    }

    public void OnClickLvUp()
    {
        if (Levels.TryLvUp())
        {
            // Buys level by level up to the chosen step and stops when points or levels run out:
            // with 3 points left, a larger step buys at most 3 levels.
            Levels.LvUp();
            ApplyChange();
            WorldEffect.instace.ActiveUiEffect(EWorldEffectType.pop, imgCurStatIcon.WorldPosition, 1);
            WorldEffect.instace.ActiveUiEffect(EWorldEffectType.square, imgCurStatIcon.WorldPosition, 1);
            gm.Play_SoundEff("upgrade");
        }

        // Closing has to come before asking again, or it would close the new prompt. The prompt
        // thus returns after each purchase until TryLvUp refuses.
        gm.Close_Buy_Message();
        OnClickAskLvUp();
    }

    public void OnClickAskResetLv()
    {
        // A refusal needs no message here, since TryResetLv shows the reason itself.
        if (!Levels.TryResetLv())
            return;

        gm.mm.AskBuyMessage(
            buy_message_type.use, Assets.Sprite("Icon/loading_arrow"), Texts.Pvp.ResetStats, gm.mm.ItemIcon(Resourse_Type.ruby, 0),
            PvpLevelManager.LV_RESET_COST, OnClickResetLv);
    }

    public void OnClickResetLv()
    {
        // The rubies may have changed while the prompt was open. ResetLv takes the price itself,
        // so nothing is deducted here.
        if (Levels.TryResetLv())
        {
            Levels.ResetLv();
            ApplyChange();
        }

        gm.Close_Buy_Message();
    }

    protected override void OnCreate() => Live.Set(this);

    private void ApplyChange()
    {
        RefreshSlotList();
        RefreshInfo();
        PvpStatManager.instance.RefreshPlayerPvpData();
    }
}

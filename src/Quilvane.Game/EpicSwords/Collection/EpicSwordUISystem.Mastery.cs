/*
 * Runs the mastery and perk display of the selected sword. Raising mastery, investing a point and
 * resetting points each change the sword through epicSwordManager and then redraw both halves with
 * DisplayMasteryAndPerks, since mastery and perks are shown from the same sword state. Choosing a
 * perk only changes curSelectedPerkIndex and redraws the perks. That index also decides which perk
 * gets the next point and where the selection effect goes.
 */
namespace Quilvane.Game.EpicSwords.Collection;

public sealed partial class EpicSwordUISystem
{
    /// <summary>
    /// Paid in ruby.
    /// </summary>
    public const int PERK_RESET_COST = 100;

    public MaterialRow[] MasteryMaterials = [];
    public Label MasteryText;
    public ActionButton MasteryButton;
    /// <summary>
    /// Tiles are looked up by perk index, so there must be at least as many as the sword with the
    /// most perks has.
    /// </summary>
    public PerkTile[] Pekr_List_Icon = [];
    public Node PerkSelectEffect;
    public Label PerkName;
    public Image PerkIcon;
    public Label PerkInfo;
    public Label PerkInfoNext;
    public ActionButton PerkButton;

    private static ItemBundleUtility itemBundleUtility => epicSwordManager.itemUtil;

    public void OnClick_Masyery_Up()
    {
        if (itemBundleUtility.IsHave(epicSwordManager.NextMasteryCost(Selected)))
            epicSwordManager.TryMasteryUp(Selected.Id);
        else
            Manager.Messaging(gm.lm.not_enough_metarial);
        DisplayMasteryAndPerks();
    }

    public void OnClickPerk(int index)
    {
        curSelectedPerkIndex = index;
        DisplayPerkList();
    }

    public void OnClick_Perk_Invest()
    {
        epicSwordManager.InvestPerkPoint(curSelectedPerkIndex, Selected.Id);
        DisplayMasteryAndPerks();
    }

    public void ResetCurEpicSwordPerkPoint()
    {
        if (Selected.IsHave)
            gm.mm.Open_Buy_Message(buy_message_type.use, "loading_arrow", Texts.Epicsword.PerkReset, "ruby", PERK_RESET_COST, ResetPerkPointInvest);
    }

    private void ResetPerkPointInvest()
    {
        // The balance is tested again on confirmation, because it may have changed while the
        // message was open; nothing is taken or reset if it falls short.
        if (gm.ruby < PERK_RESET_COST)
            return;

        gm.ruby -= PERK_RESET_COST;
        epicSwordManager.ResetPerkPoint(Selected.Id);
        DisplayMasteryAndPerks();
        gm.Close_Buy_Message();
    }

    private void DisplayMasteryAndPerks()
    {
        DisplayInfo_Mastery();
        DisplayPerkList();
    }

    private void DisplayInfo_Mastery()
    {
        var sword = Selected;
        bool atCap = sword.Mastery >= Data.GetMaxMastery(sword.RankType);
        var cost = epicSwordManager.NextMasteryCost(sword);
        // Shows one row per material: a cost of two materials shows rows 0 and 1 and hides the
        // rest. At the rank's maximum all of them are hidden.
        foreach (var (index, row) in MasteryMaterials.Index())
            row.Shown = !atCap && index < cost.Count;
        foreach (var (row, bundle) in MasteryMaterials.Zip(cost))
        {
            row.Icon.Load("Icon/" + bundle.ItemId);
            row.Amount.Text = Requirement(itemBundleUtility.IsHave(bundle), $"{itemBundleUtility.GetCount(bundle)}", bundle.Count);
        }

        MasteryText.Text = $"{Texts.Epicsword.Mastery}. {sword.Mastery} / {sword.ReachableMastery()}";
        // Perk points are only asked for when the sword is in the inventory.
        if (epicSwordManager.IsOnInventory(sword.Id))
            MasteryText.Text += $"\n{Texts.Epicsword.PerkPoints} {epicSwordManager.GetPerkPointHave(sword.Id)}";
        MasteryButton.Caption.Text = atCap ? "Max" : Texts.Epicsword.LevelUp;
        // Two limits are at work. The rank's maximum sets the "Max" caption, while the action
        // depends on what the sword can reach now. At mastery 10 with 10 reachable and a maximum
        // of 30, the caption still offers a level but the action is null.
        SetPaidAction(MasteryButton, sword.Mastery < sword.ReachableMastery() ? OnClick_Masyery_Up : null, itemBundleUtility.IsHave(cost));
    }

    private void HidePerkIcons() => Array.ForEach(Pekr_List_Icon, tile => tile.Hide());

    private void DisplayPerkList()
    {
        var sword = Selected;
        // Hides all tiles first, so those left over from a sword with more perks do not remain.
        HidePerkIcons();
        foreach (var (index, perk) in Data.GetPerksOf(sword.Id).Index())
        {
            var tile = Pekr_List_Icon[index];
            // Perk_Level has entries for unlocked perks only. With a length of 2, perks 0 and 1
            // are open and perk 2 shows its lock at level 0.
            bool unlocked = index < sword.Perk_Level.Length;
            int level = unlocked ? sword.Perk_Level[index] : 0;
            tile.Show();
            tile.Icon.Sprite = Pictures.GetPerkIcon(perk.perk_img);
            tile.Icon.Color = unlocked ? Color.White : NotHaveSwordIamgeColor;
            tile.Level.Text = unlocked ? $"{level}/ {EpicSword.MaxPerkLevel}" : " ";
            tile.Lock.Shown = !unlocked;
            SetButtonAction(tile, () => OnClickPerk(index));
            if (index == curSelectedPerkIndex)
                DisplayPerkInfoSpecific(perk, level, unlocked);
        }

        Start(MoveSelectPerkEffectAfterFrame());
    }

    private void DisplayPerkInfoSpecific(SwordPerkInfo perk, int level, bool unlocked)
    {
        // At the top level there is no next description to ask for, so that text stays empty.
        bool full = level >= EpicSword.MaxPerkLevel;
        PerkName.Text = $"{perk.perk_name} Lv{level}";
        PerkIcon.Sprite = Pictures.GetPerkIcon(perk.perk_img);
        PerkInfo.Text = Data.GetPerkStatDesc(perk, level);
        PerkInfoNext.Text = full ? "" : Data.GetPerkStatDesc(perk, level + 1);
        PerkButton.Caption.Text = full ? "Max" : Texts.Epicsword.Upgrade;
        SetButtonAction(PerkButton, unlocked && Selected.IsHave ? OnClick_Perk_Invest : null);
    }

    private IEnumerator<Wait> MoveSelectPerkEffectAfterFrame()
    {
        // Tiles shown just now may not have their place yet, so the position is read a frame
        // later, for whichever perk is selected by then.
        yield return Wait.Frame;
        PerkSelectEffect.Position = Pekr_List_Icon[curSelectedPerkIndex].Position;
    }
}

/*
 * Shows the next level of the selected sword and pays for it. DisplayInfo_LvUp previews one level
 * up and picks the tab: an exp level opens the level tab, while an evolution borrows the upgrade
 * tab with its hon slots, stat rows and button. TryLvUp checks the price, takes it, raises the
 * level and draws again, so the display may change tabs after a level.
 */
namespace Quilvane.Game.EpicSwords.Collection;

// A "normal" level is paid in exp. Every tenth is an evolution, paid in hons on the upgrade tab.
public sealed partial class EpicSwordUISystem
{
    public Node LvUpTab;
    public Node LvUp_Stat_Base;
    public ActionButton LvUpButton;
    public MaterialRow LvUpMaterial;

    public void TryLvUp(bool normal)
    {
        if (!IsPossibleLvUp(normal))
        {
            Manager.Messaging(gm.lm.not_enough_metarial);
            return;
        }

        var sword = Selected;
        if (normal)
        {
            // The price belongs to the level being reached, so it must be read before LevelUp: a
            // sword at level 7 pays for level 8.
            gm.exp -= Data.GetExpReqForLvUp(sword.Level + 1);
        }
        else
        {
            // The check above guarantees that no slot is None here. Spent hons are then cleared
            // from the slots, or they would still count as placed.
            Hon_Slot.ForEach(epicSwordManager.RemoveHon);
            SetHonSlotMaxCount(Hon_Slot.Count);
        }

        epicSwordManager.LevelUp(sword.Id);
        DisplayInfoAndList();
        DisplayInfo_LvUp();
    }

    private bool IsPossibleLvUp(bool normal) => normal ? gm.exp >= Data.GetExpReqForLvUp(Selected.Level + 1) : !Hon_Slot.Contains(None);

    private void DisplayInfo_LvUp()
    {
        var sword = Selected;
        // At the rank's top level there is no preview, which leaves the next values blank and
        // leads to the MAX button.
        var preview = sword.Level < Data.GetMaxTargetLevel(sword.RankType) ? sword.Preview(levels: 1) : null;
        // The level being reached decides, not the current one: a sword at 9 is drawn as an
        // evolution to 10.
        bool evolves = preview is not null && Data.IsHonNeedLvUp(preview.Level);
        if (evolves)
            DisplayEvolution(sword.RankType, sword.Level + 1);
        else
            DisplayNormalLevel(preview?.Level);

        var rows = Fit<StatRow>(evolves ? Upg_Stat_Base : LvUp_Stat_Base, StatRowOrigin, 4);
        DisplayStat(rows[0], Texts.Epicsword.Level, $"{sword.Level}", $"{preview?.Level}");
        DisplayAttack(rows[1], rows[2], sword, preview);
        DisplayStat(rows[3], Texts.Epicsword.MasteryCap, $"{sword.ReachableMastery()}", $"{preview?.ReachableMastery()}");
    }

    /// <param name="nextLevel">None at the rank's top level.</param>
    private void DisplayNormalLevel(int? nextLevel)
    {
        Sword_Win_MenuBehaviour.Open_Menu(LvUpTab);
        OpenSowrdListWindow();
        LvUpButton.Caption.Text = nextLevel is null ? "MAX" : Texts.Epicsword.LevelUp;
        LvUpMaterial.Shown = nextLevel is not null;
        SetPaidAction(LvUpButton, nextLevel is null ? null : () => TryLvUp(normal: true), nextLevel is not null && IsPossibleLvUp(normal: true));
        if (nextLevel is { } level)
            LvUpMaterial.Amount.Text = Requirement(IsPossibleLvUp(normal: true), $"{gm.exp:N0}", $"{Data.GetExpReqForLvUp(level):N0}");
    }

    private void DisplayEvolution(EpicSwordRankType rank, int nextLevel)
    {
        var honRank = Data.GetHonReqTypeForLvUp(nextLevel);
        Sword_Win_MenuBehaviour.Open_Menu(UpgradeTab);
        // The list is rebuilt from the full hon counts and the slots are emptied with it; doing
        // only one would lose or double the placed hons. Both must be ready before
        // DisplayPlacement draws them.
        CollectHonInventory_2(honRank);
        SetHonSlotMaxCount(Data.GetHonReqCountForLvUp(rank, nextLevel));
        HonHint.Text = Texts.UiEpicSwords.EvolutionHint.Format(honRank);
        UpgradeButton.Caption.Text = Texts.Epicsword.LevelUp;
        OpenHonListWindow();
        DisplayPlacement();
    }

    private void LvUpButtonSetting_JustForEvolution() =>
        SetPaidAction(UpgradeButton, () => TryLvUp(normal: false), IsPossibleLvUp(normal: false));
}

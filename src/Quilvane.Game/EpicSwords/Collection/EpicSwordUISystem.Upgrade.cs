/*
 * Spends the hons placed in the slots to raise the selected sword's upgrade count. OnChangeView
 * calls BeginUpgrade, which sets up slots and list; TryUprgade then turns PlacedHons into points
 * and enters the view again, so that everything is rebuilt from what is left.
 */
namespace Quilvane.Game.EpicSwords.Collection;

public sealed partial class EpicSwordUISystem
{
    /// <summary>
    /// Equals the number of sockets that SwordTabs.Upgrade builds, so change the two together.
    /// </summary>
    private const int UpgradeSlots = 4;

    /// <summary>Serves the evolutions too.</summary>
    public Node UpgradeTab;

    public Node Upg_Stat_Base;
    public ActionButton UpgradeButton;

    /// <summary>Says which hons go into the slots.</summary>
    public Label HonHint;

    private bool IsMaxUpgrade => Selected.UpgradeCount >= Data.GetMaxUpgrade();

    private bool IsPossibleUpgrade => PlacedHons.Any() && Selected.IsHave;

    public void TryUprgade()
    {
        // The maximum is not tested here, because UpgradeButtonSetting gives the button no action
        // once it is reached.
        if (!IsPossibleUpgrade)
        {
            Manager.Messaging(gm.lm.not_enough_metarial);
            return;
        }

        var sword = Selected;
        int points = 0;
        foreach (string id in PlacedHons)
        {
            // Tested anew on each pass, after the earlier removals, so a hon no longer held or of
            // another rank adds no points.
            if (epicSwordManager.IsHaveOrMoreHon(id, 1) && epicSwordManager.GetSwordOnInven(id)!.RankType == sword.RankType)
            {
                points += GetUpgCount(id);
                epicSwordManager.RemoveHon(id);
            }
        }

        epicSwordManager.Upgrade(sword.Id, points);
        DisplayInfo_Main(sword);
        OnChangeView(EpicSwordWindowStateType.Upgarde);
    }

    /// <summary>A sword's own hon is worth two upgrades.</summary>
    private static int GetUpgCount(string id) => id == epicSwordManager.CurSelectingSwordId ? 2 : 1;

    /// <summary>
    /// Reaching the maximum exactly is allowed. With a maximum of 10, a count of 7 and 2 points
    /// placed, adding 1 gives false and adding 2 gives true.
    /// </summary>
    private bool IsUpgCountMaxIfAdd(int points) => Selected.UpgradeCount + PlacedHons.Sum(GetUpgCount) + points > Data.GetMaxUpgrade();

    private void BeginUpgrade()
    {
        SetHonSlotMaxCount(IsMaxUpgrade ? 0 : UpgradeSlots);
        CollectHonInventory_2(Selected.RankType);
        HonHint.Text = IsMaxUpgrade ? "" : Texts.UiEpicSwords.UpgradeHint.Format(Selected.RankType);
        OpenHonListWindow();
        DisplayPlacement();
    }

    private void UpgradeButtonSetting() => SetPaidAction(UpgradeButton, IsMaxUpgrade ? null : TryUprgade, IsPossibleUpgrade);

    private void DisplayInfo_Upgrade()
    {
        var sword = Selected;
        var preview = IsMaxUpgrade ? null : sword.Preview(upgrades: PlacedHons.Sum(GetUpgCount));
        var rows = Fit<StatRow>(Upg_Stat_Base, StatRowOrigin, 3);
        UpgradeButton.Caption.Text = preview is null ? "MAX" : Texts.Epicsword.Upgrade;
        DisplayStat(rows[0], Texts.Epicsword.UpgradeCount, $"+ {sword.UpgradeCount}", preview is null ? "" : $"+ {preview.UpgradeCount}");
        DisplayAttack(rows[1], rows[2], sword, preview);
    }
}

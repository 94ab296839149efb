/*
 * Builds the sword list on the left from the manager's swords, the chosen sorting and the filters.
 * A change of sorting or filter stores the setting and calls DisplaySwordListPanel, which
 * recomputes Sword_Inventory and then draws one slot per entry. Slot nodes are reused: Fit adds or
 * removes only the difference, and the hon list and the stat rows rely on it too.
 * RefreshDisplaySwordForHon overwrites Sword_Inventory as well, so the list has to be recomputed
 * before it is drawn.
 */
namespace Quilvane.Game.EpicSwords.Collection;

public sealed partial class EpicSwordUISystem
{
    public Node SwordSlotParent;
    public Template SwordSlotOrigin;

    /// <summary>The entries of the sword list, in the order shown.</summary>
    public List<EpicSword> Sword_Inventory = [];

    public SwordInventorySortingType curSortingType;
    public bool IsFilter_Rank_S = true;
    public bool IsFilter_Rank_A = true;
    public bool IsFilter_Rank_B = true;
    public bool IsFilter_Rank_C = true;
    public bool IsFilter_Have = true;
    public bool IsFilter_NotHave = true;

    public void SetSortingType(int option)
    {
        // A number that matches no sorting type is harmless, since InChosenOrder then keeps the
        // given order.
        curSortingType = (SwordInventorySortingType)option;
        DisplaySwordListPanel();
    }

    public void SetFilter_Rank_S(bool on) => SetFilter(out IsFilter_Rank_S, on);

    public void SetFilter_Rank_A(bool on) => SetFilter(out IsFilter_Rank_A, on);

    public void SetFilter_Rank_B(bool on) => SetFilter(out IsFilter_Rank_B, on);

    public void SetFilter_Rank_C(bool on) => SetFilter(out IsFilter_Rank_C, on);

    public void SetFilter_Have(bool on) => SetFilter(out IsFilter_Have, on);

    public void SetFilter_NotHave(bool on) => SetFilter(out IsFilter_NotHave, on);

    public void DisplaySwordListPanel()
    {
        RefreshDisplaySwordList();
        foreach (var (slot, sword) in Fit<SwordSlot>(SwordSlotParent, SwordSlotOrigin, Sword_Inventory.Count).Zip(Sword_Inventory))
            SetSwordSlotSpecific(slot, sword);
    }

    /// <summary>Makes the parent hold exactly that many clones of the template.</summary>
    private static T[] Fit<T>(Node parent, Template origin, int count)
    {
        CreateSwordSlotIfNotEnough(parent, origin, count);
        DestoryIfTooMany(parent, count);
        return [.. parent.Children.Cast<T>()];
    }

    private static void CreateSwordSlotIfNotEnough(Node parent, Template origin, int count)
    {
        // The loop ends because each clone becomes a child of the parent.
        while (parent.Children.Count < count)
            origin.Clone(parent);
    }

    private static void DestoryIfTooMany(Node parent, int count)
    {
        // Destroys from the front and keeps the last ones: with 5 children and a count of 3, the
        // first 2 go. The copy is needed because destroying changes the list being read.
        foreach (var surplus in parent.Children.SkipLast(count).ToArray())
            surplus.Destroy();
    }

    /// <summary>
    /// A sword upgraded twice at level 7 reads "+2 Name(Lv.7)"; without upgrades the prefix is left
    /// out. ForSwordCaption looks for "(Lv." to place its line break, so both must change together.
    /// </summary>
    private static string CaptionOf(EpicSword sword) =>
        $"{(sword.UpgradeCount != 0 ? $"+{sword.UpgradeCount} " : "")}{Data.GetEpicSwordInfo(sword.Id).sword_name}(Lv.{sword.Level})";

    private static IEnumerable<EpicSword> InDefaultOrder(List<EpicSword> swords) =>
        swords.OrderBy(sword => sword.RankType).ThenByDescending(sword => Data.GetIndex(sword.Id));

    private void SetFilter(out bool filter, bool on)
    {
        // The field is written before the redraw, which already reads it.
        filter = on;
        DisplaySwordListPanel();
    }

    private void RefreshDisplaySwordList() => Sword_Inventory =
    [
        .. InChosenOrder(epicSwordManager.userEpicSwordInventory.Where(sword => sword.IsHave))
            .Concat(InDefaultOrder(epicSwordManager.GetSwordUserOnlyHonHave()))
            .Concat(InDefaultOrder(epicSwordManager.GetTotalSwordNotHaveOrHonHaveAsDefault()))
            .Where(PassesFilters),
    ];

    private IEnumerable<EpicSword> InChosenOrder(IEnumerable<EpicSword> crafted)
    {
        // Only the rank follows the enum's order; upgrades, hons and levels run from high to low
        // despite the names, so counts of 1, 3 and 2 are shown as 3, 2, 1. Ties fall back to the
        // data index.
        var sorted = curSortingType switch
        {
            SwordInventorySortingType.RankAscending => crafted.OrderBy(sword => sword.RankType),
            SwordInventorySortingType.UpgradeAscending => crafted.OrderByDescending(sword => sword.UpgradeCount),
            SwordInventorySortingType.HonCountAscending => crafted.OrderByDescending(sword => sword.Hon),
            SwordInventorySortingType.LevelAscending => crafted.OrderByDescending(sword => sword.Level),
            _ => null,
        };
        return sorted?.ThenBy(sword => Data.GetIndex(sword.Id)) ?? crafted;
    }

    /// <summary>
    /// A sword must pass both its crafted or uncrafted filter and the filter of its rank.
    /// </summary>
    private bool PassesFilters(EpicSword sword) => (sword.IsHave ? IsFilter_Have : IsFilter_NotHave) && sword.RankType switch
    {
        EpicSwordRankType.S => IsFilter_Rank_S,
        EpicSwordRankType.A => IsFilter_Rank_A,
        EpicSwordRankType.B => IsFilter_Rank_B,
        _ => IsFilter_Rank_C,
    };

    private void SetSwordSlotSpecific(SwordSlot slot, EpicSword sword)
    {
        // The slot may have shown another sword before, so everything that depends on the sword is
        // set again, including the click action.
        DrawSlot(slot, sword.Id, CaptionOf(sword));
        slot.EquipMark.Shown = sword.Id == epicSwordManager.CurEqupippedSwordId;
        slot.ShowSelected(sword.Id == epicSwordManager.CurSelectingSwordId);
        slot.Picture.Color = sword.IsHave ? Color.White : NotHaveSwordIamgeColor;
        slot.HonCount.Text = $"{sword.Hon}";
        SetButtonAction(slot, () => OnClickSelectSword(sword.Id));
    }

    private static void DrawSlot(SwordSlot slot, string id, string caption)
    {
        slot.ShowRank(Data.ParseToRankType(Data.GetEpicSwordInfo(id).sword_rank));
        slot.Info.Text = caption;
        slot.Picture.Sprite = Pictures.GetSwrodSprite(id);
        slot.HonIcon.Sprite = Pictures.GetHonIconSprite(id);
    }
}

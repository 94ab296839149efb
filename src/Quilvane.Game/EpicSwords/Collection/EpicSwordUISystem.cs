using Quilvane.Game.EpicSwords.QuickSlots;

namespace Quilvane.Game.EpicSwords.Collection;

/// <summary>The window in which swords are browsed, crafted, equipped and grown.</summary>
public sealed partial class EpicSwordUISystem : KestamBehaviour
{
    public Node EpicSwordWindowObject;
    public Image Info_Sword_Img;
    public Animator[] img_QuickSlotSword = [];

    /// <summary>The hons placed for a merge; an empty slot is "none".</summary>
    public List<string> mergeHonSlotKey = [];

    public bool isEpicSwordWindowOpen() => EpicSwordWindowObject.Shown;

    public void ChangeMergeRank(int rank) => mergeHonSlotKey = [.. Enumerable.Repeat("none", rank == (int)EpicSwordRankType.S ? 2 : 5)];

    public void CloseEpicSwordWindow() => EpicSwordWindowObject.Hide();

    public void RefreshAllQuickSlot()
    {
        for (int index = 0; index < EpicSwordQuickSlot.SlotCount; index++)
            RefreshQuickSlot(index);
    }

    public void RefreshQuickSlot(int index)
    {
        var bar = EpicSwordQuickSlot.instance;
        string id = bar.quickSlot[index];
        bar.button_ActiveQuickSlot[index].Image.Load(id == EpicSwordManager.None ? "UI/slot_outline" : "EpicSwordHon/" + id);
    }

    protected override void OnFirstFrame() => RefreshAllQuickSlot();
}

/*
 * Sets up the merge tab and its slots for one rank at a time, starting with C. OpenMergeMenu sets
 * windowState first, because the hon code uses it to choose mergeHonSlotKey over Hon_Slot.
 */
namespace Quilvane.Game.EpicSwords.Collection;

public sealed partial class EpicSwordUISystem
{
    public Node MergeTabWindow;
    public HonSocket[] mergeHonSlots = [];
    public Label txtMergeCost;

    /// <summary>The hons placed for a merge; an empty slot is "none".</summary>
    public List<string> mergeHonSlotKey = [];

    public void OpenMergeMenu()
    {
        windowState = EpicSwordWindowStateType.Merge;
        ChangeBaseInfoObjects(false);
        Sword_Win_MenuBehaviour.Open_Menu(MergeTabWindow);
        ChangeMergeRank(EpicSwordRankType.C);
    }

    public void ChangeMergeRank(EpicSwordRankType rank)
    {
        var merger = epicSwordManager.merger;
        // Rank S takes 2 hons, the others 5. Changing rank starts with empty slots, and the list
        // rebuilt below offers the placed hons again.
        mergeHonSlotKey = EmptySlots(rank == EpicSwordRankType.S ? 2 : 5);
        merger.curSelectRank = rank;
        CollectHonInventory_2(rank);
        OpenHonListWindow();
        DisplayHonListPanel();
        RefreshMergeHonSlots();

        int cost = merger.dataMergeCost[(int)rank];
        txtMergeCost.Text = $"{cost:N0} / {gm.rift_mgr.rfp:N0}";
        txtMergeCost.Color = gm.rift_mgr.rfp < cost ? Color.Red : Color.White;
        if (rank != EpicSwordRankType.S)
        {
            // Counts up from C: C is 0, B is 1, A is 2. S has no entry and leaves the sprites
            // unchanged.
            merger.objResult.Sprite = merger.spritesResult[EpicSwordRankType.C - rank];
            merger.imgResultShine.Sprite = merger.spritesResultShine[EpicSwordRankType.C - rank];
        }

        merger.imgResultShine.Color = Color.White.WithAlpha(0);
    }

    private void RefreshMergeHonSlots() => DisplaySockets(mergeHonSlots, mergeHonSlotKey, MoveHonSlotToList, _ => "");
}

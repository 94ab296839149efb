/*
 * Moves hons between the list on offer and the slots of an upgrade, an evolution or a merge.
 * Hon_Inventory is a working copy built from the swords' hon counts, so placing a hon takes its id
 * out of that copy and writes it into the first empty slot, and taking it back does the reverse.
 * Each move ends in DisplayPlacement, which redraws whatever the current windowState shows. Merges
 * use mergeHonSlotKey; the other states use Hon_Slot.
 */
using static Quilvane.Game.EpicSwords.Collection.EpicSwordWindowStateType;

namespace Quilvane.Game.EpicSwords.Collection;

// A placed hon is only reserved: it leaves the hon list, but stays with the manager until it is spent.
public sealed partial class EpicSwordUISystem
{
    public Node HonSlotParent;
    public Template HonSlotOrigin;
    public HonSocket[] HonSlotObject = [];

    /// <summary>One sword id for each hon on offer.</summary>
    public List<string> Hon_Inventory = [];

    /// <summary>The hons placed for an upgrade or an evolution; an empty slot is "none".</summary>
    public List<string> Hon_Slot = [];

    private IEnumerable<string> PlacedHons => Hon_Slot.Where(id => id != None);

    public void OnClickSelecetHon(string id)
    {
        // In the upgrade state a hon that would exceed the limit on upgrades is refused before
        // anything moves.
        if (windowState == Upgarde && IsUpgCountMaxIfAdd(GetUpgCount(id)))
            return;

        TryMoveHonToSlot(id);
        DisplayPlacement();
    }

    public void TryMoveSlotToHon(int index) => TakeBack(Hon_Slot, index);

    public void MoveHonSlotToList(int index) => TakeBack(mergeHonSlotKey, index);

    private static List<string> EmptySlots(int count) => [.. Enumerable.Repeat(None, count)];

    private static void DisplaySockets(HonSocket[] sockets, List<string> slots, Action<int> takeBack, Func<string, string> captionOf)
    {
        foreach (var (index, socket) in sockets.Index())
        {
            // Sockets past the end of the slots read as None, so they are blanked as well as
            // hidden. With two slots, sockets 0 and 1 stay visible.
            string id = slots.ElementAtOrDefault(index) ?? None;
            bool filled = id != None;
            socket.Shown = index < slots.Count;
            socket.Icon.Shown = filled;
            socket.Icon.Sprite = Pictures.GetHonIconSprite(id);
            socket.Points.Text = filled ? captionOf(id) : "";
            SetButtonAction(socket, filled ? () => takeBack(index) : null);
        }
    }

    private void SetHonSlotMaxCount(int count) => Hon_Slot = EmptySlots(count);

    /// <summary>
    /// Takes the whole inventory, crafted swords first, so the filters of the sword list do not
    /// hold back any hons.
    /// </summary>
    private void RefreshDisplaySwordForHon() => Sword_Inventory = [.. epicSwordManager.userEpicSwordInventory.OrderBy(sword => !sword.IsHave)];

    /// <summary>
    /// A sword with 3 hons puts its id in the list three times, and one with 0 adds nothing.
    /// </summary>
    private void CollectHonInventory(EpicSwordRankType rank) =>
        Hon_Inventory = [.. Sword_Inventory.Where(sword => sword.RankType == rank).SelectMany(sword => Enumerable.Repeat(sword.Id, sword.Hon))];

    private void CollectHonInventory_2(EpicSwordRankType rank)
    {
        RefreshDisplaySwordForHon();
        CollectHonInventory(rank);
    }

    private void TryMoveHonToSlot(string id)
    {
        var slots = windowState == Merge ? mergeHonSlotKey : Hon_Slot;
        var (entry, free) = (Hon_Inventory.LastIndexOf(id), slots.IndexOf(None));
        if (entry < 0 || free < 0)
            return;

        slots[free] = id;
        Hon_Inventory.RemoveAt(entry);
    }

    private void TakeBack(List<string> slots, int index)
    {
        // The index must point at a filled slot, or None itself would join the list;
        // DisplaySockets passes a take-back action for filled sockets only.
        Hon_Inventory.Add(slots[index]);
        slots[index] = None;
        DisplayPlacement();
    }

    private void DisplayPlacement()
    {
        DisplayHonListPanel();
        switch (windowState)
        {
            case LevelUp:
                LvUpButtonSetting_JustForEvolution();
                DisplayHonSlot();
                break;
            case Upgarde:
                DisplayInfo_Upgrade();
                UpgradeButtonSetting();
                DisplayHonSlot();
                break;
            case Merge:
                RefreshMergeHonSlots();
                break;
        }
    }

    private void DisplayHonListPanel()
    {
        foreach (var (slot, id) in Fit<SwordSlot>(HonSlotParent, HonSlotOrigin, Hon_Inventory.Count).Zip(Hon_Inventory))
            SetHonSpecific(slot, id);
    }

    private void SetHonSpecific(SwordSlot slot, string id)
    {
        DrawSlot(slot, id, Data.GetEpicSwordInfo(id).sword_name + Texts.Epicsword.HonSuffix);
        SetButtonAction(slot, () => OnClickSelecetHon(id));
    }

    private void DisplayHonSlot() =>
        DisplaySockets(HonSlotObject, Hon_Slot, TryMoveSlotToHon, id => windowState == Upgarde ? $"+ {GetUpgCount(id)}" : "");
}

/*
 * Draws the level summary in the tab and the rows of slots in the window. DrawSlotTab takes the
 * slots from the manager, filters and sorts them, fits the number of rows to them and fills each
 * row by position. Rows are therefore not tied to a slot: each draw must set everything a row
 * shows and does, including its click actions. A click on a row changes selectedSlotIndex and
 * renders again at once.
 */
using Quilvane.Game.Helpers.Roster;

namespace Quilvane.Game.Helpers.Expeditions;

// Draws the tab and the list of slots.
public sealed partial class ExpeditionGUI
{
    private static readonly Color Crimson = new(0.78f, 0, 0.1f);

    /// <summary>
    /// Filled on first use. A null sprite is kept too, so a missing icon is not looked up again.
    /// </summary>
    private readonly Dictionary<ExpeditionType, Sprite?> expeditionIconDictionary = [];

    /// <summary>
    /// Rank 1 is C and rank 4 is S.
    /// </summary>
    public static string GetRankString(int rank) => rank is >= 1 and <= ExpeditionConfig.Ranks ? "CBAS"[rank - 1].ToString() : "?";

    public static Sprite? GetHelperIcon(string helperKey) =>
        helperKey == ExpeditionSlot.NoHelper ? Assets.Sprite("UI/slot_outline") : HelperSuperManager.instance.GetHelperIcon(helperKey);

    public static List<ExpeditionSlot> FilterSlots(List<ExpeditionSlot> slots, ExpeditionType type) => slots.FindAll(slot => slot.Type == type);

    public static void SortSlots(List<ExpeditionSlot> slots) => slots.Sort(CompareSlot);

    /// <summary>Working first, then unlocked, then by kind, then from the highest rank down.</summary>
    public static int CompareSlot(ExpeditionSlot a, ExpeditionSlot b) =>
        (b.IsWorking, b.IsUnlocked, a.Type, b.Rank).CompareTo((a.IsWorking, a.IsUnlocked, b.Type, a.Rank));

    public static void SetChildCount(Node parent, int count, Template template)
    {
        // Relies on Destroy taking the child out of Children at once; otherwise this loop would
        // not end. Which children survive is no matter, as the callers redraw those that remain.
        while (parent.Children.Count > count)
            parent.Children[0].Destroy();
        while (parent.Children.Count < count)
            template.Clone(parent);
    }

    public Color GetRankColor(int rank) => rank switch
    {
        1 => gm.clr_skill,
        2 => gm.clr_helper,
        3 => gm.clr_soulatk,
        4 => Crimson,
        _ => Color.White,
    };

    public Color GetTypeColor(ExpeditionType type) => type switch
    {
        ExpeditionType.Ruby => Crimson,
        ExpeditionType.Sp => gm.clr_epicSword,
        ExpeditionType.Exp => gm.clr_helper,
        ExpeditionType.Rp => gm.clr_heroYellow,
        _ => Color.White,
    };

    public Sprite? GetExpeditionTypeIconSprite(ExpeditionType type)
    {
        // An undefined kind is not passed to GetResourceType and ends up with a bare "Icon/" path.
        if (!expeditionIconDictionary.TryGetValue(type, out var icon))
            expeditionIconDictionary[type] = icon = Assets.Sprite($"Icon/{(Enum.IsDefined(type) ? ExpeditionManager.GetResourceType(type) : "")}");
        return icon;
    }

    public void DrawExpeditionTab()
    {
        var info = Part<Node>(Tab, "Info_Expedition");
        // At the last threshold both bounds are equal, and counting from 0 avoids a division by
        // zero. Below it, exp 19200 lies between 9600 and 28800, so the share is 9600 / 19200, or
        // 50%.
        int start = manager.NextExpeditionExp == manager.BeforeExpeditionExp ? 0 : manager.BeforeExpeditionExp;
        float share = (float)(manager.CurExpeditionExp - start) / (manager.NextExpeditionExp - start);
        Part<Label>(info, "Text_Lv").Text = $"Lv {manager.ExpeditionLv}";
        Part<Label>(info, "Text_Point").Text = $"{manager.ExpeditionPoint}";
        Part<Image>(info, "Image_Exp").FillAmount = share;
        Part<Label>(info, "Text_Exp").Text = manager.CurExpeditionExp > manager.NextExpeditionExp ? "EXP : MAX " : $"EXP : {(int)(share * 100)}%";
    }

    public void DrawSlotTab()
    {
        var slots = manager.ExportSlots();
        // The cast holds because the first four members of FilterType match those of
        // ExpeditionType in order.
        if (curFilterType != FilterType.All)
            slots = FilterSlots(slots, (ExpeditionType)curFilterType);
        SortSlots(slots);
        SetChildCount(slotParent.Content, slots.Count, slotPrefab);
        foreach (var (row, slot) in slotParent.Content.Children.Zip(slots))
            DrawSlot((Button)row, slot);
    }

    public void DrawSlot(Button row, ExpeditionSlot slot)
    {
        // Compared by the slot's index, not the row's place, so the mark follows the slot when
        // sorting moves it.
        Part<Node>(row, "Selected").Shown = slot.index == selectedSlotIndex;
        Part<Image>(row, "Image_Type").Sprite = GetExpeditionTypeIconSprite(slot.Type);
        Part<Label>(row, "Text_Rank").Colored(GetRankColor(slot.Rank)).Text = GetRankString(slot.Rank);
        Part<Image>(row, "Image_Helper").Sprite = GetHelperIcon(slot.HelperKey);
        Part<Label>(row, "Text_Name").Text = strSlotName[slot.index];
        Part<Image>(row, "Image_Progress").FillAmount = slot.Progress;
        Part<Label>(row, "Text_Progress").Text = slot.LeftTimeText;
        var stacks = Part<Image>(row, "Image_Reward");
        (stacks.Color, stacks.FillAmount) = (GetTypeColor(slot.Type), (float)slot.ClearStack / slot.MaxClearStack);
        Part<Label>(row, "Text_Reward").Text = $"{slot.ClearStack} / {slot.MaxClearStack}";
        SetAction(row, () => Select(slot));

        // Rows are reused, so the lock must lose the action of the slot that was drawn here before.
        var collect = Part<Button>(row, "Button_GetReward");
        bool waiting = slot.ClearStack > 0;
        // Waiting rewards come before the lock: the button collects if there are stacks, shows a
        // lock that only selects the slot if it is locked, and is hidden otherwise.
        collect.Shown = waiting || !slot.IsUnlocked;
        ((Image)collect.Children[0]).Load(waiting ? "UI/Btn_1x1_GetQuestReward" : "Icon/lock_on");
        SetAction(collect, waiting ? () => OnClickGetReward(slot) : () => Select(slot));
    }

    private static void SetAction(Button button, Action action)
    {
        // Without the Clear, each redraw would add another action, and one click would run them
        // all.
        button.Clicked.Clear();
        button.Clicked.Add(action);
    }

    private void Select(ExpeditionSlot slot)
    {
        selectedSlotIndex = slot.index;
        Render();
        Play("Click");
    }
}

/*
 * Fills the quest panel from an event's data and handles the claim buttons. OpenQuestInfoPanel is
 * the way in: it matches the number of slots to the steps, then sets each slot's header, rewards,
 * bar and button. Counts and completed flags live in SpecialEventManager, and nothing is kept here
 * between calls. A claim pays and marks the step there, and the manager opens the panel again to
 * redraw it, so slots are reused and must be fully overwritten.
 */
using System.Globalization;

namespace Quilvane.Game.LiveOps.Events.Listed;

/// <summary>
/// Draws a special event's quest, one slot to a step, and pays its rewards. The slots' bars join into one track,
/// on which each step's goal lies half-way down its slot.
/// </summary>
public sealed class EventQuestPanelManager
{
    public const string evntQuestSlotPrefabPath = "SpecialEvent/ui_prefabs/quest_slot";
    public const string itemDisplayPath = MainManager.RewardRowTemplate;

    private const float Goal = 0.5f;

    private static SpecialEventManager Events => SpecialEventManager.instance;

    public void OpenQuestInfoPanel(Node panel, EventQuest eventQuest)
    {
        Events.curFocusedQuest = eventQuest;
        EscapeKeyHandler.Open(panel);
        var slots = panel.Descendant<Node>("Quest_Scroll_Panel");
        // The number of slots must fit first, as the pairing in SetQuestSlotList stops at the
        // shorter side and would leave steps undrawn.
        SyncQuestSlotCount(slots, eventQuest);
        SetQuestSlotList(eventQuest.EventId, slots, eventQuest.EventQuestContentArray);
        // No item is named, so this is the count of the event's first item, while the bars use
        // each step's own item.
        panel.Descendant<Label>("cur_item_count").Text = $"X {Events.GetItemCount(eventQuest.EventId)}";
        panel.Descendant<Label>("title_text").Text = eventQuest.EventId;
    }

    public void SyncQuestSlotCount(Node slotParent, EventQuest eventQuest) =>
        SyncChildren(slotParent, evntQuestSlotPrefabPath, eventQuest.EventQuestContentArray.Length);

    public void SetQuestSlotList(string eventId, Node slotParent, EventQuestContent[] questArray)
    {
        foreach (var (index, (slot, step)) in slotParent.Children.Zip(questArray).Index())
        {
            SetQuestSlot(eventId, slot, step);
            int before = index == 0 ? 0 : CountOf(questArray[index - 1].Condition);
            // With goals 10, 30 and 60, the middle slot gets 10 before and 60 after, and the last
            // gets 30 before. A lone step is both first and last, so it is tested first.
            if (questArray.Length == 1)
                SetQuestSlotProgressFirstAndLast(index, slot, eventId, step);
            else if (index == questArray.Length - 1)
                SetQuestSlotProgressLast(index, slot, eventId, step, before);
            else
                SetQuestSlotProgress(index, slot, eventId, step, before, CountOf(questArray[index + 1].Condition));
        }
    }

    public void SetQuestSlot(string eventId, Node slotObject, EventQuestContent targetContent)
    {
        SetQuestSlotHeader(slotObject, " 테스트 이벤트 :  " + eventId, Assets.Sprite(SpecialEventManager.IconSpritePath));
        SetQuestSlotRewardInfo(slotObject.Find("reward_info/Rewaord_Scroll")!, targetContent.Rewards);
        slotObject.Descendant<Label>("goal").Text = targetContent.Condition.Count;
    }

    public void SetQuestSlotHeader(Node targetSlot, string nameString, Sprite? iconSprite)
    {
        var picture = (Image)targetSlot.Find("condition_info")!.Children[0];
        picture.Sprite = iconSprite;
        picture.Descendant<Label>("condition_text").Text = nameString;
    }

    public void SetQuestSlotRewardInfo(Node rewardListParent, ItemBundle[] rewards)
    {
        SyncChildren(rewardListParent, itemDisplayPath, rewards.Length);
        foreach (var (entry, reward) in rewardListParent.Children.Zip(rewards))
        {
            ((Image)entry.Children[0]).Load("Icon/" + reward.GetItemTypeAsResources_Type());
            ((Label)entry.Children[1]).Text = reward.Count;
        }
    }

    /// <summary>
    /// The fill is the part above the goal mark plus the part below it. Until the goal is met the
    /// first part is scaled by 0.8, so it stays under 0.4; on reaching the goal it steps to 0.5.
    /// </summary>
    public void SetQuestSlotProgress(
        int index, Node targetSlot, string eventId, EventQuestContent targetContent, int preConditionCount, int nextConditionCount)
    {
        var (have, goal) = (Held(eventId, targetContent.Condition), CountOf(targetContent.Condition));
        float reached = Share(have, preConditionCount, goal);
        // The first half of the way from the last goal is drawn in the slot above, so only what
        // lies past one half counts here. The first slot has none above it and squeezes the whole
        // way into its top half. For goals 10 and 30, a count of 25 gives 0.75 - 0.5 = 0.25 in the
        // second slot.
        float lower = Math.Max(0, index == 0 ? reached * Goal : reached - Goal);
        float beyond = Share(have, goal, nextConditionCount);
        // The way to the next goal fills at most the bottom half. With goals 10 and 30, a count of
        // 15 adds 0.25 and anything from 20 up adds 0.5.
        float upper = beyond > 0.499f ? Goal : beyond;

        // The slot may have been the last of another quest, whose track ends at the goal.
        ShowStep(index, targetSlot, eventId, targetContent, track: 1, fill: upper + (have >= goal ? Goal : 0.8f * lower));
    }

    public void SetQuestSlotProgressLast(int index, Node targetSlot, string eventId, EventQuestContent targetContent, int preConditionCount)
    {
        // The track ends at the mark, so the fill stops at 0.5. From 30 to 60, a count of 45 still
        // gives 0, 54 gives 0.3 and 60 or more gives 0.5.
        float reached = Share(Held(eventId, targetContent.Condition), preConditionCount, CountOf(targetContent.Condition));
        ShowStep(index, targetSlot, eventId, targetContent, track: Goal, fill: Math.Clamp(reached - Goal, 0, Goal));
    }

    public void SetQuestSlotProgressFirstAndLast(int index, Node targetSlot, string eventId, EventQuestContent targetContent) =>
        SetQuestSlotProgressLast(index, targetSlot, eventId, targetContent, 0);

    public void SetRewardButton(bool isAlreadyReceived, bool isDone, Node targetSlot, ItemBundle[] rewards, ItemBundle condition, int index, string eventId)
    {
        var button = targetSlot.Descendant<Button>("reward_btn");
        // Slots are reused, so a handler left from an earlier drawing would pay out as well.
        button.Clicked.Clear();
        button.Shown = isDone && !isAlreadyReceived;
        if (button.Shown)
            button.Clicked.Add(() => Claim(rewards, condition, index, eventId));
    }

    public void SetEventQuestComplted(string eventId, int index)
    {
        // Mark first: the redraw reads the flag to hide the button.
        Events.SetQuestCompletedBool(eventId, index, true);
        Events.RefreshQuestUI();
    }

    private static int CountOf(ItemBundle bundle) => int.Parse(bundle.Count, CultureInfo.InvariantCulture);

    private static int Held(string eventId, ItemBundle condition) => Events.GetItemCount(eventId, condition.ItemId);

    /// <summary>How far a count has come between two goals. A stretch of no length is passed at once.</summary>
    private static float Share(int have, int from, int to) => to > from ? Math.Max(have - from, 0) / (float)(to - from) : have >= to ? 1 : 0;

    private static void SyncChildren(Node parent, string templatePath, int count)
    {
        while (parent.Children.Count < count)
            Assets.Template(templatePath)!.Clone(parent);
        // Surplus children go from the end. The loop relies on Destroy taking the child out of
        // Children at once.
        while (parent.Children.Count > count)
            parent.Children[^1].Destroy();
    }

    private void ShowStep(int index, Node slot, string eventId, EventQuestContent step, float track, float fill)
    {
        bool done = Held(eventId, step.Condition) >= CountOf(step.Condition);
        slot.Descendant<Image>("progress_base").FillAmount = track;
        slot.Descendant<Image>("progress").FillAmount = fill;
        slot.Descendant<Node>("complete").Shown = done;
        SetRewardButton(step.isCompleted, done, slot, step.Rewards, step.Condition, index, eventId);
    }

    private void Claim(ItemBundle[] rewards, ItemBundle condition, int index, string eventId)
    {
        if (Held(eventId, condition) < CountOf(condition))
            return;

        foreach (var reward in rewards)
        {
            Manager.Get_Item(reward.GetItemTypeAsResources_Type(), 0, CountOf(reward));
            SetEventQuestComplted(eventId, index);
        }
    }
}

using Quilvane.Game.LiveOps.Trophies.Binding;

namespace Quilvane.Game.LiveOps.Trophies.Gui;

/// <summary>The list of trophies, those that can be claimed first. Its pool of slots only grows.</summary>
public sealed class TrophySlotGroup(Node parentTransform, TrophySpriteHolder spriteHolder) : ISlotGroup<ITrophy>
{
    /// <summary>The template from which the list's first child, and every further slot, is made.</summary>
    public const string SlotTemplate = "TrophySlot";

    private readonly Template slotPrefab = Assets.Template(SlotTemplate)!;
    private readonly List<TrophySlot> curSlots = [new(parentTransform.Children[0], spriteHolder)];

    public static bool isRewardAvailable(ITrophy trophy) => trophy.IsCompleted && !trophy.IsRewardActive;

    public void Draw(ITrophy[] trophyCollection)
    {
        SyncActiveSlotCount(trophyCollection.Length);
        foreach (var (i, trophy) in trophyCollection.OrderByDescending(isRewardAvailable).ThenBy(trophy => trophy.ResourceIndex).Index())
            curSlots[i].Draw(trophy);
    }

    public TrophySlot GetMostUpperSlot() => curSlots[0];

    public void SyncActiveSlotCount(int needCount)
    {
        while (curSlots.Count <= needCount)
            curSlots.Add(CreateSlot());

        // A slot that stays is not hidden in between, which would drop a press that is under way.
        curSlots[..needCount].ForEach(slot => slot.Show());
        curSlots[needCount..].ForEach(slot => slot.Hide());
    }

    public TrophySlot CreateSlot() => new(slotPrefab.Clone(parentTransform), spriteHolder);

    public void SetUpSlotsOnClickListener(Action<ITrophy?> action) => curSlots.ForEach(slot => slot.Listen(action));

    public void MarkSelection(ITrophy? selection) => curSlots.ForEach(slot => slot.MarkIfSelected(selection));
}

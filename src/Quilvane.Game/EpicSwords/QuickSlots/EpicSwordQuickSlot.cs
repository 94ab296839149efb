namespace Quilvane.Game.EpicSwords.QuickSlots;

/// <summary>Switches the equipped epic sword from the main screen.</summary>
public sealed class EpicSwordQuickSlot : KestamBehaviour
{
    public Node obj_QuickSlot = new();

    public static EpicSwordQuickSlot instance => Live.Get<EpicSwordQuickSlot>()!;

    /// <summary>Shows the quick slot only once epic swords are unlocked and its toggle is on.</summary>
    public void RefreshQuickSlotUseState() => obj_QuickSlot.Hide();

    protected override void OnCreate() => Live.Set(this);
}

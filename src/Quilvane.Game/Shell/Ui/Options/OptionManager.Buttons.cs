using Quilvane.Game.EpicSwords.QuickSlots;

namespace Quilvane.Game.Shell.Ui.Options;

// The buttons at the screen's edge, which the play modes hide and the player can mirror.
public partial class OptionManager
{
    public Node btn_bag;
    public Node win_bag;
    public Node btn_skill;
    public Node btn_quest;

    /// <summary>Hidden until an event shows it and gives it its picture.</summary>
    public IconButton btn_event;

    public void ToggleBag(bool state) => btn_bag.Shown = win_bag.Shown = state;

    public void ToggleSkills(bool state) => btn_skill.Shown = state;

    private void PlaceButtons(bool mirrored)
    {
        // Keeps what is on the left clear of an iPhone's notch.
        int notch = OnIPhone ? 25 : 0;
        btn_quest.At(mirrored ? -350 : -350 + notch, -80);
        btn_skill.At(mirrored ? 395 : -315 + notch, 0);
        btn_bag.At(mirrored ? 358 : -358 + notch, -30);
        win_bag.At(mirrored ? 216 : -220 + notch, -30);
        EpicSwordQuickSlot.instance.obj_QuickSlot.At(mirrored ? -360 + notch : 360, -130);
    }
}

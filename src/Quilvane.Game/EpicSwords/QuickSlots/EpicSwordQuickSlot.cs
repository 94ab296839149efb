/*
 * Holds three sword ids and equips one of them at a press, with a three second wait between
 * switches. Setting loads the ids and the bar's switch on the first frame, and has to run before a
 * slot is used, because both arrays start empty. SwitchSword reads a slot, equips its sword and
 * starts CoolTimer, which keeps isReadyToSwitch false until it ends. ChangeQuickSlot and
 * ClearQuickSlot edit the same array, redraw the window and save all slots.
 */
using Quilvane.Game.EpicSwords.Unlock;

namespace Quilvane.Game.EpicSwords.QuickSlots;

/// <summary>Switches the equipped epic sword from the main screen.</summary>
public sealed class EpicSwordQuickSlot : KestamBehaviour
{
    public const int SlotCount = 3;
    public const string QUICK_SLOT_SAVENAME_ORIGIN = "epic_sword_quick_slot_";
    public const string QUICK_SLOT_USE_SAVENAME = "epic_sword_quick_slot_use";

    public string[] quickSlot = [];
    public string[] QUICK_SLOT_SAVENAME = [];

    public QuickSlotButton[] button_ActiveQuickSlot = [];
    public Box[] img_CoolTime = [];
    public Toggle tgl_Use;
    public Node obj_QuickSlot;
    public Node obj_EquipMark;
    public Node obj_ChangeEffect;
    public AudioClip? sfx_Change;
    public AudioClip? sfx_Clear;

    private const float coolTimeOrigin = 3;
    private const float coolTimeCheckGap = 0.1f;
    private const int MarkOffset = 17;

    /// <summary>
    /// Seconds left of the wait. It starts at 3 and may end slightly below 0, since each round
    /// subtracts measured time.
    /// </summary>
    private float coolTime;
    /// <summary>
    /// False until Setting has run and again during the cool time, so it is the one gate for
    /// switching.
    /// </summary>
    private bool isReadyToSwitch;

    public static EpicSwordQuickSlot instance => Live.Get<EpicSwordQuickSlot>()!;

    private static EpicSwordManager Swords => EpicSwordManager.instance;

    public void Setting()
    {
        // The keys are the prefix plus the index, from "epic_sword_quick_slot_0" to
        // "epic_sword_quick_slot_2". Changing either detaches the slots that players have saved.
        QUICK_SLOT_SAVENAME = [.. Enumerable.Range(0, SlotCount).Select(index => QUICK_SLOT_SAVENAME_ORIGIN + index)];
        Array.ForEach(QUICK_SLOT_SAVENAME, static key => Prefs.LoadString(key, EpicSwordManager.None));
        quickSlot = Array.ConvertAll(QUICK_SLOT_SAVENAME, Swords.StoredSwordId);
        tgl_Use.IsOn = Prefs.LoadInt(QUICK_SLOT_USE_SAVENAME, 1) != 0;
        RefreshQuickSlotUseState();
        isReadyToSwitch = true;
        PlaceEquipMark();
    }

    /// <summary>Shows the bar only once epic swords are unlocked and its switch is on.</summary>
    public void RefreshQuickSlotUseState() => obj_QuickSlot.Shown = EpicSwordTutorial.IsUnlocked && tgl_Use.IsOn;

    public void ToggleQuickSlotUseState()
    {
        Prefs.SetFlag(QUICK_SLOT_USE_SAVENAME, tgl_Use.IsOn);
        RefreshQuickSlotUseState();
    }

    public void SwitchSword(int index)
    {
        string id = quickSlot[index];
        // An empty slot, the sword already equipped or a running cool time ends the press here,
        // before it can start a new wait.
        if (id == EpicSwordManager.None || id == Swords.CurEqupippedSwordId || !isReadyToSwitch)
            return;

        Swords.Equip(id);
        Swords.uiSystem.RefreshEquipped();
        ActiveSwitchCoolTime();
        gm.Play_SoundEff("equip");
        obj_ChangeEffect.Show();
    }

    /// <summary>Puts the sword selected in the window into a slot. If it was in another, the two swap.</summary>
    public void ChangeQuickSlot(int index)
    {
        string id = Swords.CurSelectingSwordId;
        // With A, B, C in the slots and B selected for slot 0, former is 1: slot 1 takes A, then
        // slot 0 takes B. A sword found in no slot gives -1 and simply replaces the old id.
        if (Array.IndexOf(quickSlot, id) is >= 0 and var former)
            quickSlot[former] = quickSlot[index];
        quickSlot[index] = id;

        Swords.uiSystem.RefreshAllQuickSlot();
        Swords.uiSystem.img_QuickSlotSword.ElementAtOrDefault(index)?.Trigger("equip");
        SaveQuickSlot();
        gm.Play_SoundEff(sfx_Change);
        PlaceEquipMark();
    }

    public void ClearQuickSlot(int index)
    {
        quickSlot[index] = EpicSwordManager.None;
        Swords.uiSystem.RefreshQuickSlot(index);
        SaveQuickSlot();
        gm.Play_SoundEff(sfx_Clear);
    }

    public void SaveQuickSlot()
    {
        foreach (var (key, id) in QUICK_SLOT_SAVENAME.Zip(quickSlot))
            Prefs.SetString(key, id);
    }

    public void PlaceEquipMark()
    {
        string equipped = Swords.CurEqupippedSwordId;
        // Empty slots hold None too, so searching for None would put the mark on the first empty
        // slot when no sword is equipped.
        int index = equipped == EpicSwordManager.None ? -1 : Array.IndexOf(quickSlot, equipped);
        obj_EquipMark.Shown = index >= 0;
        if (index >= 0)
            obj_EquipMark.At(-MarkOffset, button_ActiveQuickSlot[index].Position.Y + MarkOffset);
    }

    public void ActiveSwitchCoolTime()
    {
        // A second CoolTimer would subtract from the same coolTime and end the wait too early.
        if (!isReadyToSwitch)
            return;

        isReadyToSwitch = false;
        coolTime = coolTimeOrigin;
        Start(CoolTimer());
    }

    public void DrawCoolTimeUI() => Array.ForEach(img_CoolTime, shade => shade.FillAmount = coolTime / coolTimeOrigin);

    protected override void OnCreate() => Live.Set(this);

    protected override void OnFirstFrame() => Setting();

    private IEnumerator<Wait> CoolTimer()
    {
        // Each round subtracts the time that really passed, not the nominal 0.1 seconds, so a late
        // wake-up does not lengthen the wait.
        while (coolTime > 0)
        {
            DrawCoolTimeUI();
            long startTick = GameTime.UtcNow.Ticks;
            yield return Wait.RealSeconds(coolTimeCheckGap);

            // A clock that is set back must not lock the slots for as long.
            float gap = Math.Max(0, GameTime.UtcNow.Ticks - startTick) / (float)TimeSpan.TicksPerSecond;
            coolTime -= gap;
        }

        obj_ChangeEffect.Hide();
        isReadyToSwitch = true;
        DrawCoolTimeUI();
    }
}

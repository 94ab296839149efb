/*
 * Handles the clicks and the refresh of the expeditions' tab and window. While the window is open,
 * one routine calls Render each second; the click handlers ask the ExpeditionManager to act and
 * then call Render themselves. Render draws the list and the inspector from fresh slots of the
 * manager, or a loading sign while the clock or the manager is not ready. The selected slot is
 * shared through selectedSlotIndex, and the node and audio fields must be set before a handler
 * uses them.
 */
using Quilvane.Game.Helpers.Pieces;
using Quilvane.Game.Helpers.Roster;
using Quilvane.Game.Shell.Time;

namespace Quilvane.Game.Helpers.Expeditions;

/// <summary>The expeditions' tab and window: what their controls do. It finds its widgets by name.</summary>
public sealed partial class ExpeditionGUI(ExpeditionManager expeditions) : KestamBehaviour
{
    private static readonly Vec2 EffectPlace = new(135, 80);

    public readonly ExpeditionManager manager = expeditions;

    /// <summary>Holds "Main" and "Lock".</summary>
    public Node Tab;
    public Node WindowExpedition;
    public ScrollView slotParent;
    public Template slotPrefab;
    public AudioSource expeditionAudio;
    public FilterType curFilterType = FilterType.All;
    public Routine? curRenderLoop;

    /// <summary>
    /// The four kinds must stand in the order of ExpeditionType, with All after them, since the
    /// list casts one enum to the other.
    /// </summary>
    public enum FilterType
    {
        Ruby,
        Sp,
        Exp,
        Rp,
        All,
    }

    /// <summary>The slot in the inspector. It outlives the scene.</summary>
    public static int selectedSlotIndex
    {
        get => Live.GetOrCreate<Selection>().Index;
        set => Live.GetOrCreate<Selection>().Index = value;
    }

    public void OnOpenTab()
    {
        bool open = gm.sm.highest_lv >= HelperSuperManager.HELPER_UNLOCK_LEVEL_REQUIRE;
        Part<Node>(Tab, "Lock").Shown = !open;
        Part<Node>(Tab, "Main").Shown = open;
        // Asked only once the tab is open to the player, so visits to the locked tab do not use up
        // the tutorial. The flag is stored before the dialog starts, so it is not started again on
        // a later visit.
        if (open && Prefs.GetInt(ExpeditionManager.EXPEDITION_TUTORIAL_SAVENAME) == 0)
        {
            Prefs.SetInt(ExpeditionManager.EXPEDITION_TUTORIAL_SAVENAME, 1);
            Manager.StartDialog("Expedition", closeAllWindows: false);
        }

        if (open)
            DrawExpeditionTab();
        gm.Play_SoundEff("Click");
    }

    public void OnOpenWindow()
    {
        // Keeps a second call from starting a second loop. OnCloseWindow sets the field to null,
        // or the next opening would start none.
        curRenderLoop ??= Start(RenderEachSecond());
        Play("door_open");
    }

    public void OnCloseWindow()
    {
        curRenderLoop?.Stop();
        curRenderLoop = null;
    }

    public void OnClickSetFilterMode(int index)
    {
        curFilterType = (FilterType)index;
        Render();
        SettingSlotListPosition();
        Play("Click");
    }

    public void OnClickCurSelectedReward() => OnClickGetReward(manager.ExportSlot(selectedSlotIndex));

    public void OnClickGetReward(ExpeditionSlot slot)
    {
        // The number of stacks paid. At 0 the views are still redrawn, but there is no effect or
        // sound.
        int paid = manager.GetReward(slot.index);
        Render();
        DrawExpeditionTab();
        if (paid == 0)
            return;
        PlayGetRewardEffect(slot.index, paid);
        Play("Cash");
    }

    public void OnClickCurExpeditionUnlock()
    {
        if (manager.TryUnlock(selectedSlotIndex))
        {
            Celebrate("buff_up_shield", EWorldEffectType.fireWork);
            Render();
        }
        else
        {
            Manager.Messaging(Texts.Expedition.CannotUnlock);
        }

        // Redrawn in both cases, since an unlock changes the free points shown in the tab.
        DrawExpeditionTab();
    }

    public void OpenExpeditionToolTip() =>
        TutorialMessage.instance.OpenBigToolTip(Texts.Expedition.Help, Assets.Sprite("Icon/expeditionFlag"), TextAnchor.MiddleLeft);

    public void OnClickRemove()
    {
        manager.TryRemove(0);
        Render();
    }

    public void OnClickRenew()
    {
        manager.GetReward(0);
        Render();
    }

    /// <summary>Sends the helper that was just picked.</summary>
    public void AskAddExpedition(ExpeditionSlot slot)
    {
        // ChooseHelper passes this method to the helper selection as its callback, so
        // current_helper must be set by then. The check uses the selected slot and the sending
        // uses the slot given, so the selection must not change in between.
        string helperKey = gm.helper_ex.current_helper!.id;
        if (manager.IsAvailabeHelper(helperKey, selectedSlotIndex))
        {
            if (!manager.TryAdd(helperKey, slot.Type, slot.Rank))
                Manager.Messaging(Texts.Expedition.NoChannel);
            gm.helper_ex.CloseHelperSelect();
            Celebrate("ItemPutIn", EWorldEffectType.circle);
        }
        else
        {
            Manager.Messaging(Texts.Expedition.CannotGo);
        }

        Render();
    }

    public void AskRemoveExpedition(ExpeditionSlot slot)
    {
        // A helper with stacks waiting is not recalled: the rewards have to be collected first.
        // Otherwise Recall runs only as the action handed to the message.
        if (slot.ClearStack == 0)
        {
            var helper = HelperSuperManager.instance.GetHelper(slot.HelperKey);
            gm.mm.Open_Buy_Message(buy_message_type.disband, helper?.IconName(), helper?.GetHelperName(), "loading_arrow", 0, () => Recall(slot));
            Play("Click");
        }
        else
        {
            Manager.Messaging(Texts.Expedition.CollectFirst);
        }

        Render();
    }

    public void Render()
    {
        // Checked here as well as in the loop, because the click handlers also call Render.
        // Nothing is drawn from slots until both are ready.
        if (!ReliableClock.instance.isReliable || !manager.isInit)
        {
            ShowLoading();
            return;
        }

        HideLoading();
        DrawSlotTab();
        // Follows the selection, not the filter, so the inspector may show a slot that the list
        // leaves out.
        DrawInspecter(manager.ExportSlot(selectedSlotIndex));
    }

    public void ShowLoading() => Part<Node>(WindowExpedition, "Loading").Show();

    public void HideLoading() => Part<Node>(WindowExpedition, "Loading").Hide();

    /// <summary>Back to the top. The four slots of one kind fit, and do not scroll.</summary>
    public void SettingSlotListPosition() => slotParent.Offset = 0;

    public void PlayGetRewardEffect(int index, int stacks)
    {
        // The effects lie over the inspector, so a reward collected from another row plays none.
        // Three stacks restart the first three effects, or fewer if the node holds fewer.
        if (index != selectedSlotIndex)
            return;
        foreach (var effect in Part<Node>(WindowExpedition, "RewardEffects").Children.Take(stacks))
            effect.Restart();
    }

    protected override void OnFirstFrame() => Initiate();

    /// <summary>
    /// Matches both type and name and throws if there is none, so renaming a widget or changing its
    /// type breaks the draw that asks for it.
    /// </summary>
    private static T Part<T>(Node root, string name) where T : Node => root.All<T>().First(node => node.Name == name);

    private IEnumerator<Wait> RenderEachSecond()
    {
        if (!manager.isInit)
            yield return Wait.Until(() => manager.isInit);
        // Has no end of its own; OnCloseWindow stops it.
        while (true)
        {
            Render();
            yield return Wait.RealSeconds(1);
        }
    }

    private void ChooseHelper(ExpeditionSlot slot)
    {
        // Asked before the selection opens, so the player does not pick a helper when no channel
        // is free.
        if (!manager.IsExpeiditionPossible())
        {
            Manager.Messaging(Texts.Expedition.NoChannel);
            return;
        }

        Play("Paper");
        gm.helper_ex.Active_Helper_Select(() => AskAddExpedition(slot), HelperSelectMode.expedition);
    }

    private void Recall(ExpeditionSlot slot)
    {
        // Found by kind and rank, which name one expedition, whereas a place in the running list
        // can shift.
        manager.TryRemove(slot.Type, slot.Rank);
        Render();
        Play("ItemPutOut");
    }

    private void Celebrate(string sound, EWorldEffectType effect)
    {
        Play(sound);
        WorldEffect.instace.ActiveUiEffect(effect, EffectPlace, MainManager.FireworkSize);
    }

    private void Play(string sound) => expeditionAudio.Play(Assets.Clip("Sounds/" + sound));

    /// <summary>
    /// A class, so that the property's setter changes the one shared object that Live keeps.
    /// </summary>
    private sealed class Selection
    {
        public int Index { get; set; }
    }
}

/*
 * Turns the window's tagged nodes into widgets once, at construction, then redraws them from the
 * trophies passed to Refresh. Refresh filters the trophies into a kept array, draws the slots, the
 * selection and the filter switches, and picks a first selection if there is none. Slot clicks
 * change the selection at once and ask the manager for a quick redraw; filter clicks store the
 * setting, mark the array stale and refresh directly. The inspector and the slot list both follow
 * curSelection.
 */
using Quilvane.Game.LiveOps.Trophies.Binding;

namespace Quilvane.Game.LiveOps.Trophies.Gui;

/// <summary>Binds the trophy window's tagged nodes, and filters, lists and selects the trophies.</summary>
public sealed class TrophyGuiController
{
    public const string SAVENAME_FILTER_CLEAR = "SAVENAME_FILTER_CLEAR";
    public const string SAVENAME_FILTER_UNCLEAR = "SAVENAME_FILTER_UNCLEAR";

    private const float FireworkSize = 0.75f;
    private static readonly Vec2 FireworkPlace = new(135, 120);

    public ITrophy? curSelection;
    public ITrophy[] lastTrophyCollection = [];

    private readonly Node rootWindow;
    private readonly TrophyManager manager;
    private readonly TrophySpriteHolder spriteHolder = new();
    private readonly TrophySlotInspector inspector;
    private TrophySlotGroup? slotList;
    private FilterSwitch? clearFilterSwitch, unclearFilterSwitch;
    /// <summary>
    /// Set when a filter setting is written and cleared by a Refresh that gets to draw. While it is
    /// false, unforced redraws reuse the kept array, so a trophy claimed meanwhile stays listed
    /// until a filter changes or a redraw is forced.
    /// </summary>
    private bool isFilterDirty;
    private ITrophy[] filteredCollectionTemp = [];

    public TrophyGuiController(Node window, RawGuiObejct[] rawObjects, TrophyManager manager)
    {
        (rootWindow, this.manager, inspector) = (window, manager, new TrophySlotInspector(spriteHolder));
        Initialize(rawObjects);
    }

    /// <summary>Claimed trophies are listed.</summary>
    public bool IsClearFilter
    {
        get => Prefs.GetInt(SAVENAME_FILTER_CLEAR) != 0;
        set => SetFilter(SAVENAME_FILTER_CLEAR, value);
    }

    /// <summary>Unclaimed trophies are listed.</summary>
    public bool IsUnclearFilter
    {
        get => Prefs.GetInt(SAVENAME_FILTER_UNCLEAR) != 0;
        set => SetFilter(SAVENAME_FILTER_UNCLEAR, value);
    }

    public void Show() => rootWindow.Show();

    public void Hide() => rootWindow.Hide();

    public void Refresh(ITrophy[] trophyCollection, bool forcedFilter)
    {
        // Leaves before the dirty flag is cleared, so a filter change made while hidden still
        // takes effect at the next visible redraw.
        if (!rootWindow.Shown)
            return;

        // A claimed trophy depends on the clear filter alone, and the rest on the unclear filter,
        // including finished trophies whose reward still waits. With both filters off the list is
        // empty.
        if (isFilterDirty || forcedFilter)
            filteredCollectionTemp = Array.FindAll(trophyCollection, trophy => trophy.IsRewardActive ? IsClearFilter : IsUnclearFilter);
        isFilterDirty = false;

        slotList?.Draw(filteredCollectionTemp);
        // Comes after Draw, which may have added slots that have no listener yet.
        slotList?.SetUpSlotsOnClickListener(OnClickSlot);
        DrawSelection();
        clearFilterSwitch?.Draw(IsClearFilter, Texts.TrophyUi.Claimed);
        unclearFilterSwitch?.Draw(IsUnclearFilter, Texts.TrophyUi.Unclaimed);
        lastTrophyCollection = trophyCollection;
        // Comes last because the top slot holds a trophy only once the list has been drawn.
        if (curSelection is null)
            ChooseMostUpperTrophy();
    }

    public void OnClickSlot(ITrophy? trophy)
    {
        // The panel and the marks follow the click at once; the rest of the window waits for the
        // host's next quick redraw.
        curSelection = trophy;
        DrawSelection();
        RefreshLastestInput();
    }

    public void RefreshLastestInput() => manager.OnQuickChange?.Invoke();

    public void ChooseMostUpperTrophy() => curSelection = slotList?.GetMostUpperSlot().GetCurrentTrophy();

    /// <summary>
    /// Runs after the inspector has activated the reward. The caller's action goes first, then the
    /// sound and the firework.
    /// </summary>
    public void AddRewardButtonEvent(Action onClick) => inspector.SetOnClickRewardButton(() =>
    {
        onClick();
        GameManager.instance.Play_SoundEff("Cash");
        WorldEffect.instace.ActiveUiEffect(EWorldEffectType.fireWork, FireworkPlace, FireworkSize);
    });

    public void AddRootWindowEvent(Action onShow, Action onHide) =>
        rootWindow.Add(new OnEnableEventHandler { OnEnableCallback = onShow, OnDisableCallback = onHide });

    private void Initialize(RawGuiObejct[] rawObjects)
    {
        // Makes the first visible Refresh build the array even when it is not forced.
        isFilterDirty = true;
        Prefs.LoadInt(SAVENAME_FILTER_CLEAR, 1);
        Prefs.LoadInt(SAVENAME_FILTER_UNCLEAR, 1);
        foreach (var (type, body) in rawObjects)
            Bind(type, body);
    }

    private void Bind(GuiComponentType type, Node body)
    {
        // Matches the tag's type first and then a part of the node's name; a node that fits no
        // case is ignored, and of two that fit the same case the later one wins.
        switch (type)
        {
            case GuiComponentType.GUI_Label when Named("Name"): inspector.Info_Name = new Label(body); break;
            case GuiComponentType.GUI_Label when Named("Desc"): inspector.Info_Desc = new Label(body); break;
            case GuiComponentType.GUI_Label when Named("Progress"): inspector.Info_Progress = new Label(body); break;
            case GuiComponentType.GUI_Label when Named("Reward"): inspector.Info_Reward = new Label(body); break;
            case GuiComponentType.GUI_Picture when Named("Info_Icon"): inspector.Info_Icon = new Picture(body); break;
            case GuiComponentType.GUI_Picture when Named("Info_RewardIcon"): inspector.Info_RewardIcon = new Picture(body); break;
            case GuiComponentType.GUI_Switch when Named("Clear"): clearFilterSwitch = Filter(body, () => IsClearFilter ^= true); break;
            case GuiComponentType.GUI_Switch when Named("Unclear"): unclearFilterSwitch = Filter(body, () => IsUnclearFilter ^= true); break;
            case GuiComponentType.GUI_Gauge: inspector.Info_Gauge = new Gauge(body); break;
            case GuiComponentType.GUI_SlotList: slotList = new TrophySlotGroup(body, spriteHolder); break;
            case GuiComponentType.GUI_Button: inspector.rewardButton = new RewardButton(body); break;
        }

        // The case must match, which keeps the two filters apart: "Filter_Unclear" contains
        // "Unclear" but not "Clear".
        bool Named(string part) => body.Name.Contains(part, StringComparison.Ordinal);
    }

    private FilterSwitch Filter(Node body, Action flip)
    {
        var filter = new FilterSwitch(body);
        // Flipping goes through the property setter, which marks the array stale, so the unforced
        // Refresh still filters again.
        filter.Listen(() =>
        {
            flip();
            Refresh(manager.CurrentCollection, forcedFilter: false);
        });
        return filter;
    }

    private void SetFilter(string key, bool isOn)
    {
        isFilterDirty = true;
        Prefs.SetFlag(key, isOn);
    }

    private void DrawSelection()
    {
        inspector.Draw(curSelection);
        slotList?.MarkSelection(curSelection);
    }
}

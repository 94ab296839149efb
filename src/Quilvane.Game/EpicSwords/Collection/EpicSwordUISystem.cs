/*
 * Switches the sword window between its views and settles which sword they show. The chosen id
 * lives in EpicSwordManager, and the views read it from there through GetCurSelectedEpicSword.
 * Buttons lead to OnChangeView, which records the state and then draws the matching view. At the
 * start, OnFirstFrame prepares the window and waits for the manager's data before the opening
 * button gets its handler.
 */
using static Quilvane.Game.EpicSwords.Collection.EpicSwordWindowStateType;

namespace Quilvane.Game.EpicSwords.Collection;

/// <summary>The window in which swords are browsed, crafted, equipped and grown. It owns no saved state.</summary>
public sealed partial class EpicSwordUISystem : KestamBehaviour
{
    private const string None = EpicSwordManager.None;

    public Node EpicSwordWindowObject;
    public Node PvpEpicSwordParent;
    public Button Button_Open_Sword;
    public Menu Sword_Win_MenuBehaviour;
    public Color NotHaveSwordIamgeColor;

    /// <summary>The selected sword's picture, name and hons.</summary>
    public Node Header;

    public Image Info_Sword_Img;
    public Node Info_Sword_Shadow;
    public Label Info_Sword_Txt;
    public Image Info_Hon_Icon;
    public Label Info_Hon_Txt;
    public Node FilterBar;
    public Dropdown SortDropdown;
    public Node SwordListPanel;
    public Node HonListPanel;

    public EpicSwordWindowStateType windowState;
    public int curSelectedPerkIndex = -1;

    private readonly BigIntStringfier bigIntStringfier = new();
    private Vec2 anchorPosForSwordImg;

    private static EpicSwordManager epicSwordManager => EpicSwordManager.instance;

    private static EpicSwordDataHolder Data => epicSwordManager.dataHolder;

    private static EpicSwordResourcesHolder Pictures => epicSwordManager.resourceHolder;

    /// <summary>For the views that can only be reached from a selected sword.</summary>
    private EpicSword Selected => GetCurSelectedEpicSword()!;

    public bool isEpicSwordWindowOpen() => EpicSwordWindowObject.Shown;

    public void CloseEpicSwordWindow() => EpicSwordWindowObject.Hide();

    public void OnClick_Button_Open_Main()
    {
        // An equipped sword replaces the last selection each time the window is opened this way.
        // Without one, the earlier selection stays.
        if (epicSwordManager.GetEquippedSword() is { } equipped)
            OnClickSelectSword(equipped.Id);
        OnChangeView(MainInfo);
    }

    public void OnClick_Button_Back_Main() => OnChangeView(MainInfo);

    public void OnClick_Button_Open_Upgrade_Window() => OnChangeView(Upgarde);

    public void OnClick_Button_Open_LvUp_Window() => OnChangeView(LevelUp);

    public void OnClick_Button_Open_Perk_Window() => OnChangeView(Mastery);

    public void OnClickSelectSword(string id)
    {
        // Must come before OnChangeView, which reads the selected id back from the manager.
        epicSwordManager.Select(id);
        Sword_Win_MenuBehaviour.Open_Menu(MainTab);
        OnChangeView(MainInfo);
        EpicSwordUiEffect.instance.effEquip.Hide();
    }

    /// <summary>
    /// Reading can have side effects: with nothing selected, SelectIfNot picks a sword and moves
    /// the window to MainInfo. The result is null when the id is found neither in the inventory nor
    /// among the default data.
    /// </summary>
    public EpicSword? GetCurSelectedEpicSword()
    {
        SelectIfNot();
        return GetEpicSwordFromUIInventory(epicSwordManager.CurSelectingSwordId);
    }

    /// <summary>
    /// Merge and QuickSlot have no case of their own, so for them only the state and the base
    /// objects change.
    /// </summary>
    public void OnChangeView(EpicSwordWindowStateType state)
    {
        // Comes first because the cases may hide the filter bar again, as OpenHonListWindow does
        // for Upgarde.
        ChangeBaseInfoObjects(true);
        windowState = state;
        switch (state)
        {
            case MainInfo:
                DisplaySwordListPanel();
                if (GetCurSelectedEpicSword() is { } sword)
                    DisplayInfo_Main(sword);
                OpenSowrdListWindow();
                break;
            case LevelUp:
                RefreshDisplaySwordForHon();
                DisplayInfo_LvUp();
                break;
            case Upgarde:
                BeginUpgrade();
                break;
            case Mastery:
                // Each visit to the perks starts at the first one, whichever was chosen before.
                curSelectedPerkIndex = 0;
                DisplayMasteryAndPerks();
                break;
        }
    }

    protected override void OnFirstFrame()
    {
        curSelectedPerkIndex = 0;
        Setting();
        Start(DelayUntillEpicSwordMangaerReady());
    }

    // The selected sword may have been filtered out of the list, so the list cannot be what answers.
    private static EpicSword? GetEpicSwordFromUIInventory(string id) =>
        epicSwordManager.GetSwordOnInven(id) ?? epicSwordManager.GetDefaultEpicSwordData(id);

    /// <summary>Makes <paramref name="action"/> all that the button does. Without one it is greyed out.</summary>
    private static void SetButtonAction(Button button, Action? action)
    {
        // Buttons are set again on later redraws. Without clearing, the handlers would pile up and
        // one click would run several.
        button.Clicked.Clear();
        button.Interactable = action is not null;
        if (action is not null)
            button.Clicked.Add(action);
    }

    /// <summary>A key that cannot be paid looks dull but takes the click, so that its action can say what is lacking.</summary>
    private static void SetPaidAction(ActionButton key, Action? action, bool canPay)
    {
        SetButtonAction(key, action);
        key.Face = canPay ? Palette.Buy : Palette.Muted;
    }

    /// <summary>
    /// With met false, held "3" and needed "10", the 3 is red and the rest keeps the label's own
    /// colour.
    /// </summary>
    private static string Requirement(bool met, string held, string needed) => $"<Color={(met ? "white" : "red")}> {held}</Color> / {needed}";

    private void Setting()
    {
        anchorPosForSwordImg = Info_Sword_Img.Position;
        // The order must match SwordInventorySortingType, because the position in the dropdown
        // stands for the sorting.
        SortDropdown.Options = [Texts.Epicsword.Rank, Texts.Epicsword.Upgrade, Texts.Epicsword.HonSuffix, Texts.Epicsword.Level];
    }

    private IEnumerator<Wait> DelayUntillEpicSwordMangaerReady()
    {
        // Looks once a frame. Until the data is ready, Button_Open_Sword has no handler from here.
        while (!epicSwordManager.IsDataReady)
            yield return Wait.Frame;
        InitializeOnlyOnce();
    }

    private void InitializeOnlyOnce()
    {
        Button_Open_Sword.Clicked.Add(OnClick_Button_Open_Main);
        RefreshAllQuickSlot();
    }

    private void SelectIfNot()
    {
        if (epicSwordManager.CurSelectingSwordId != None)
            return;

        // The equipped sword wins, then the first owned one, then the first in Sword_Inventory. If
        // all three are missing, the selection stays None.
        var first = epicSwordManager.GetEquippedSword() ?? epicSwordManager.userEpicSwordInventory.FirstOrDefault() ?? Sword_Inventory.FirstOrDefault();
        // This leads back into GetCurSelectedEpicSword through OnChangeView. The loop ends because
        // the manager's id is no longer None by then.
        if (first is not null)
            OnClickSelectSword(first.Id);
    }

    private void ChangeBaseInfoObjects(bool shown) => FilterBar.Shown = Header.Shown = shown;

    /// <summary>
    /// The two lists take turns, and the filter bar goes with the sword list only.
    /// </summary>
    private void OpenSowrdListWindow() => (SwordListPanel.Shown, FilterBar.Shown, HonListPanel.Shown) = (true, true, false);

    private void OpenHonListWindow() => (SwordListPanel.Shown, FilterBar.Shown, HonListPanel.Shown) = (false, false, true);
}

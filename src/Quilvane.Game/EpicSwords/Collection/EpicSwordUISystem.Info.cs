/*
 * Shows the selected sword in the header and the main tab, and handles crafting, equipping and the
 * quick slot page. DisplayInfoAndList is the usual way to redraw after a change: it refreshes the
 * header, then shows either the stats of a crafted sword or the recipe of one still to be crafted,
 * and finally rebuilds the sword list. The stat helpers here also serve the level tab, which
 * passes a preview to fill the column of next values. Changes themselves go through
 * epicSwordManager, and the display reads them back from there.
 */
using Quilvane.Game.EpicSwords.QuickSlots;

namespace Quilvane.Game.EpicSwords.Collection;

public sealed partial class EpicSwordUISystem
{
    public Node MainTab;
    public Node Main_SubTab_Info;
    public Node Main_SubTab_Craft;
    public Node Info_Stat_Base;
    public Template StatRowOrigin;
    public ActionButton EquipButton;
    public Button CraftButton;
    public MaterialRow CraftMaterial;

    /// <summary>The main tab's ways to level up, to upgrade and to the quick slots.</summary>
    public Node[] CraftedOnlyButtons = [];

    public Label StoryText;
    public Node QuickSlotWindow;
    public Image[] img_QuickSlotButton = [];
    public Image[] img_QuickSlotPicture = [];

    /// <summary>Each moves the picture of the same index.</summary>
    public Animator[] img_QuickSlotSword = [];

    public void OnClick_GoStroy() => StoryText.Text = Data.GetEpicSwordStoryString(Selected.Id);

    public void CraftSelectEpicSword()
    {
        string id = epicSwordManager.CurSelectingSwordId;
        // Crafting costs one hon of the same sword. It is checked at the click, before the hon is
        // removed, and selecting the sword again afterwards switches the tab from recipe to stats.
        if (!epicSwordManager.IsHaveOrMoreHon(id, 1))
            return;

        epicSwordManager.RemoveHon(id);
        epicSwordManager.CraftSword(id);
        OnClickSelectSword(id);
    }

    public void EquipSelectedSword()
    {
        epicSwordManager.Equip(epicSwordManager.CurSelectingSwordId);
        DisplayInfoAndList();
    }

    public void UnEquip()
    {
        epicSwordManager.UnEquip();
        DisplayInfoAndList();
    }

    /// <summary>In the mirrored layout the quick slots lie beside the open window, and can change the equipped sword.</summary>
    public void RefreshEquipped()
    {
        // Redraws only while the sword list is on screen and a sword is selected, as
        // DisplayInfoAndList needs a selection.
        if (SwordListPanel.IsShownInHierarchy && GetCurSelectedEpicSword() is not null)
            DisplayInfoAndList();
    }

    public void OpenQuickSlotMenu()
    {
        if (!epicSwordManager.IsHave(epicSwordManager.CurSelectingSwordId))
            return;

        windowState = EpicSwordWindowStateType.QuickSlot;
        Sword_Win_MenuBehaviour.Open_Menu(QuickSlotWindow);
        RefreshAllQuickSlot();
    }

    public void RefreshAllQuickSlot()
    {
        // The picture arrays and the slot buttons are read with the same index, so each must be at
        // least as long as quickSlot.
        for (int index = 0; index < EpicSwordQuickSlot.instance.quickSlot.Length; index++)
            RefreshQuickSlot(index);
    }

    public void RefreshQuickSlot(int index)
    {
        var slots = EpicSwordQuickSlot.instance;
        string id = slots.quickSlot[index];
        bool empty = id == None;
        img_QuickSlotButton[index].Load(empty ? "UI/Slot" : "EpicSwordHon/" + id);
        img_QuickSlotPicture[index].Load(empty ? "UI/epicSwordQuickSlot_Empty" : "EpicSword/" + id);
        slots.button_ActiveQuickSlot[index].Image.Load(empty ? "UI/slot_outline" : "EpicSwordHon/" + id);
    }

    private static void DisplayStat(StatRow row, string name, string current, string next) =>
        (row.Caption.Text, row.Current.Text, row.Next.Text) = (name, current, next);

    private void DisplayShortenedStat(StatRow row, string name, string current, string next)
    {
        DisplayStat(row, name, Percent(current), Percent(next));

        // An empty value means there is nothing to compare with, and must stay empty instead of
        // turning into a lone percent sign.
        string Percent(string value) => value == "" ? "" : bigIntStringfier.Stringfy(value) + " %";
    }

    /// <param name="preview">None leaves the next values empty.</param>
    private void DisplayAttack(StatRow field, StatRow passive, EpicSword sword, EpicSword? preview)
    {
        Display(field, Texts.Epicsword.FieldAttack, AtkStatType.Field);
        Display(passive, Texts.Epicsword.PassiveAttack, AtkStatType.Passive);

        void Display(StatRow row, string name, AtkStatType kind) => DisplayShortenedStat(
            row, name, epicSwordManager.GetAtkString(sword, kind), preview is null ? "" : epicSwordManager.GetAtkString(preview, kind));
    }

    private void DisplayInfoAndList()
    {
        DisplayInfo_Main(Selected);
        DisplaySwordListPanel();
    }

    private void DisplayInfo_Main(EpicSword sword)
    {
        bool crafted = sword.IsHave;
        Info_Sword_Txt.Text = CaptionOf(sword);
        Info_Hon_Txt.Text = $"{sword.Hon}";
        Info_Hon_Icon.Sprite = Pictures.GetHonIconSprite(sword.Id);
        Info_Sword_Img.Sprite = Pictures.GetSwrodSprite(sword.Id);
        Info_Sword_Img.Position = anchorPosForSwordImg;
        // Black reduces an uncrafted sword to its silhouette.
        Info_Sword_Img.Color = crafted ? Color.White : Color.Black;

        Main_SubTab_Craft.Shown = !crafted;
        Main_SubTab_Info.Shown = Info_Sword_Shadow.Shown = crafted;
        Array.ForEach(CraftedOnlyButtons, button => button.Shown = crafted);
        if (crafted)
            DisplayCrafted(sword);
        else
            DisplayRecipe(sword);
    }

    private void DisplayCrafted(EpicSword sword)
    {
        // Field attack comes first, passive attack second. Without a preview the next values stay
        // blank.
        var rows = Fit<StatRow>(Info_Stat_Base, StatRowOrigin, 2);
        DisplayAttack(rows[0], rows[1], sword, preview: null);

        var equipped = epicSwordManager.GetEquippedSword();
        EquipButton.Caption.Text = equipped == sword ? Texts.Epicsword.Unequip : gm.lm.equip;
        // Each redraw rewires the button, so the old handlers must go first or they would pile up.
        // With no sword equipped it only equips; with this one equipped it only unequips; with
        // another one equipped it gets both handlers, UnEquip added before EquipSelectedSword.
        EquipButton.Clicked.Clear();
        if (equipped is not null)
            EquipButton.Clicked.Add(UnEquip);
        if (equipped != sword)
            EquipButton.Clicked.Add(EquipSelectedSword);
    }

    private void DisplayRecipe(EpicSword sword)
    {
        CraftMaterial.Icon.Sprite = Pictures.GetHonIconSprite(sword.Id);
        // One hon is the whole price, so the same test decides how the amount is shown and whether
        // the button gets an action.
        CraftMaterial.Amount.Text = Requirement(sword.Hon >= 1, $"{sword.Hon}", "1");
        SetButtonAction(CraftButton, sword.Hon >= 1 ? CraftSelectEpicSword : null);
    }
}

/*
 * Builds the tabs of the sword window and hands their controls to the window's fields, through
 * which the window later fills them. Build is the entry and fixes both the order of the tabs and
 * the order in which they are made. Moving between tabs takes two steps: the menu opens the node,
 * and a handler of the window then draws its content. Lambdas look up tabs that do not exist yet
 * while an earlier one is being built.
 */
using Quilvane.Game.EpicSwords.Merging;
using Quilvane.Game.EpicSwords.QuickSlots;

namespace Quilvane.Game.EpicSwords.Collection;

/// <summary>The tabs under the selected sword.</summary>
public sealed partial class SwordTabs(EpicSwordUISystem window, EpicSwordMerger merger)
{
    /// <summary>
    /// The other tabs leave this much free at the top and start 5 below it, except where they pass
    /// their own top.
    /// </summary>
    public const float HeaderHeight = 72;

    /// <summary>The main tab comes first.</summary>
    public Node[] Build()
    {
        // These two are made ahead of the array because Main needs their nodes for its keys.
        var (story, perks) = (Story(), Perks());
        return [Main(story, perks), story, QuickSlots(), Upgrade(), LevelUp(), perks, Merge()];
    }

    /// <summary>
    /// Returns the outer frame, while rows is the inner column that the window later fills with
    /// stat rows.
    /// </summary>
    private static Column Stats(out Node rows) =>
        new Column { (rows = new Column(1).Fitting().Named("Base")) }.Fitting(8, 4).Named("Mask_Change_Stat");

    /// <summary>
    /// The height of 42 suits sockets and large keys. A caller can set another afterwards, as the
    /// merge cost does.
    /// </summary>
    private static Row Centred(params IEnumerable<Node> items) => new Row(5) { Justify = 0.5 }.Holding(items).High(42);

    private static ActionButton Key(string name, string caption, Action? action = null, Color? face = null) =>
        new ActionButton(caption, action, face).Named(name);

    private void Open(Node tab) => window.Sword_Win_MenuBehaviour.Open_Menu(tab);

    /// <summary>A tab other than the main one, with its way back in the corner of the header.</summary>
    private Node Tab(string name, Node content, float top = HeaderHeight + 5)
    {
        // MainTab is read at the click. Story and Perks are built before Main has set it, so
        // passing the node itself would pass null.
        var back = new IconButton("arrow_left", () => Open(window.MainTab), 28, Palette.Violet).Named("Button_Back");
        // Opening the tab alone would leave windowState at the old view.
        back.Clicked.Bind(window.OnClick_Button_Back_Main);
        return new Node(name) { content.Pinned(0, top, 0, 0), back.Pinned(top: 3, right: 3) };
    }

    private Node Main(Node story, Node perks)
    {
        // Made without an action, which the window has to supply.
        window.EquipButton = Key("Button_Equip", "", face: Palette.Buy);
        window.Main_SubTab_Info = new Column(4)
        {
            Stats(out window.Info_Stat_Base),
            Labels.Paragraph(Texts.UiEpicSwords.PassiveNote, 10),
            new Node().Growing(),
            Centred(window.EquipButton.Wide(150)),
        }.Named("Tab_Info");

        window.CraftMaterial = new MaterialRow(32, 15).Wide(92).Named("Required_Material");
        window.CraftButton = Key("Button_CraftSword", Texts.UiEpicSwords.Craft, face: Palette.Buy);
        window.Main_SubTab_Craft = new Column
        {
            Labels.Quiet(Texts.UiEpicSwords.CraftNote, 12).Wrapping().Growing(),
            Centred(window.CraftMaterial, window.CraftButton),
        }.Named("Tab_Craft");

        var levelUp = Key("Button_LvUp", Texts.Epicsword.LevelUp, window.OnClick_Button_Open_LvUp_Window);
        var upgrade = Way("Button_Upgrade", Texts.Epicsword.Upgrade, () => window.UpgradeTab, window.OnClick_Button_Open_Upgrade_Window);
        var quickSlots = Key("Button_QuickSlot", Texts.UiEpicSwords.QuickSlots, window.OpenQuickSlotMenu);
        // The same three keys also go into the grid below, so what the window does to this array
        // shows there.
        window.CraftedOnlyButtons = [levelUp, upgrade, quickSlots];
        // Six keys in three columns make two lines: 36 + 3 + 36 = 75, the height given to the grid
        // below. The card's bottom margin of 80 adds a gap of 5.
        var ways = new Grid(columns: 3, cellHeight: 36, gap: 3)
        {
            Way("Button_Perk", Texts.UiEpicSwords.Perks, () => perks, window.OnClick_Button_Open_Perk_Window),
            Way("Button_Story", Texts.UiEpicSwords.Story, () => story, window.OnClick_GoStroy),
            Key("Button_OpenMerge", Texts.UiEpicSwords.Merge, window.OpenMergeMenu),
            window.CraftedOnlyButtons,
        };
        return window.MainTab = new Node("Tab_Main")
        {
            new Card(Palette.Locked) { window.Main_SubTab_Info.Filling(4), window.Main_SubTab_Craft.Filling(6) }.Pinned(0, HeaderHeight + 5, 0, 80),
            ways.High(75).Pinned(left: 0, right: 0, bottom: 0),
        };

        // Takes a function rather than a node because Upgrade runs after Main, so UpgradeTab is
        // still unset here. The tab is opened by the key's own action, and display is bound as a
        // further handler.
        ActionButton Way(string name, string caption, Func<Node> tab, Action display) =>
            Key(name, caption, () => Open(tab())).With(key => key.Clicked.Bind(display));
    }

    private Node Story()
    {
        window.StoryText = Labels.Paragraph().Named("Text_Story");
        var text = new ScrollList(new Column { window.StoryText }.Fitting(6, 6)).Named("Mask_Story");
        return Tab("Tab_Story", new Card(Palette.Locked) { text.Filling(4) });
    }

    private Node QuickSlots()
    {
        // Every array below has one entry for each slot, and the same index means the same slot in
        // all of them.
        var indices = Enumerable.Range(0, EpicSwordQuickSlot.SlotCount).ToArray();
        window.img_QuickSlotButton = Array.ConvertAll(indices, _ => new Image());
        // ConvertAll creates the images at once. A lazy query would create others each time it was
        // walked.
        window.img_QuickSlotPicture = Array.ConvertAll(indices, _ => new Image().Sized(76, 100).Named("Image"));
        // Each animator wraps the picture of its own index, so moving the animator moves the
        // picture.
        window.img_QuickSlotSword = Array.ConvertAll(window.img_QuickSlotPicture, picture => new Animator("EpicSword/equip") { picture });
        return window.QuickSlotWindow = Tab("Tab_QuickSlot", new Column(4)
        {
            Labels.Paragraph(Texts.UiEpicSwords.QuickSlotNote, 11),
            new Row(5) { Stretch = true }.Holding(indices.Select(Slot)).Growing(),
        });

        // Each call has its own index for the lambdas to capture. The quick slot instance is
        // looked up at the click, so it need not exist while the tab is built.
        Column Slot(int index) => new Column(3)
        {
            new LivelyButton(() => EpicSwordQuickSlot.instance.ChangeQuickSlot(index))
            {
                new Card().Filling(),
                window.img_QuickSlotButton[index].Sized(24, 24).Pinned(left: 3, top: 3),
                window.img_QuickSlotSword[index],
            }.Named($"Button_Select ({index})").Growing(),
            Key($"Button_Clear ({index})", Texts.UiEpicSwords.Clear, () => EpicSwordQuickSlot.instance.ClearQuickSlot(index)).Sized(76, 28),
        }.Growing();
    }
}

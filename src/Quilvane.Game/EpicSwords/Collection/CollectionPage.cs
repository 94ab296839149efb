/*
 * Builds the node tree of the collection page and stores the nodes that change later in fields of
 * EpicSwordUISystem and EpicSwordUiEffect. The constructor only lays things out; the window fills
 * lists, header and tabs when its own methods run. The sword list with its filter bar and the hon
 * list share the left strip, and the hon list starts hidden. Clicks on chips and picker go
 * straight to the window's filter and sorting methods.
 */
using static Quilvane.Game.EpicSwords.EpicSwordRankType;

namespace Quilvane.Game.EpicSwords.Collection;

/// <summary>The list on the left; on the right the selected sword, and under it one tab at a time.</summary>
public sealed class CollectionPage : Node
{
    private const float ListWidth = 160;
    /// <summary>
    /// The row of chips takes 20 and the picker 23, which leaves 5 of the 48 for spacing. The sword
    /// list starts 2 below, at 50.
    /// </summary>
    private const float FilterHeight = 48;

    public CollectionPage(EpicSwordUISystem window, EpicSwordUiEffect effects, Node[] tabs) : base("Win_Sword")
    {
        // Tints the pictures of swords not yet crafted and the icons of locked perks.
        window.NotHaveSwordIamgeColor = new Color(0.36f, 0.33f, 0.46f);
        // Both lists clone the same kind of slot, since the window draws swords and hons through
        // one DrawSlot.
        window.SwordSlotOrigin = window.HonSlotOrigin = new Template(() => new SwordSlot());
        window.StatRowOrigin = new Template(() => new StatRow());
        window.SwordListPanel = Slots(Texts.UiEpicSwords.NoSwords, out window.SwordSlotParent).Named("Mask_SwordList");
        window.HonListPanel = Slots(Texts.UiEpicSwords.NoHons, out window.HonSlotParent).Named("Mask_HonList").Hidden();
        window.FilterBar = Filters(window).Sized(ListWidth - 6, FilterHeight).Pinned(left: 0, top: 0);

        Add(window.SwordListPanel.Wide(ListWidth).Pinned(left: 0, top: FilterHeight + 2, bottom: 0));
        Add(window.HonListPanel.Wide(ListWidth).Pinned(left: 0, top: 0, bottom: 0));
        Add(window.FilterBar);
        Add(window.Header = Header(window, effects).High(SwordTabs.HeaderHeight).Pinned(left: ListWidth, top: 0, right: 0));
        // The tabs get no inset for the header, so they begin at the same top edge as it does.
        Add(tabs.Select(tab => tab.Pinned(ListWidth, 0, 0, 0).Hidden()));
        Add(window.Sword_Win_MenuBehaviour = new Menu(tabs) { reset = true });

        // Coming back from another page of the menu, there may be new hons to show.
        Add(new OnEnableEventHandler { OnEnableCallback = window.OnClick_Button_Open_Main });
    }

    /// <summary>
    /// The column is handed out as well as wrapped, because the window adds and removes slots on
    /// the column itself, not on the scrolling list around it.
    /// </summary>
    private static SlotList Slots(string emptyNote, out Node slots) => new(slots = new Column(3) { FitsContent = true, Stretch = true }, emptyNote);

    private static Column Filters(EpicSwordUISystem window) => new Column(3)
    {
        new Row(2)
        {
            RankChip(S, window.SetFilter_Rank_S),
            RankChip(A, window.SetFilter_Rank_A),
            RankChip(B, window.SetFilter_Rank_B),
            RankChip(C, window.SetFilter_Rank_C),
            new FilterChip("", Palette.Violet, window.SetFilter_Have) { new Icon("check", 13) }.Named("filter_have"),
            new FilterChip("", Palette.Violet, window.SetFilter_NotHave) { new Icon("lock", 13) }.Named("filter_not_have"),
        }.High(20),
        (window.SortDropdown = new Picker([], window.SetSortingType).High(23).Named("Dropdown")),
    }.Named("Filtering_Toggle");

    private static FilterChip RankChip(EpicSwordRankType rank, Action<bool> changed) =>
        new FilterChip($"{rank}", CollectionLook.ColorOf(rank), changed).Named($"filter_{rank}");

    private static Card Header(EpicSwordUISystem window, EpicSwordUiEffect effects)
    {
        var stand = new Node
        {
            (window.Info_Sword_Shadow = new Image("UI/glow").Sized(96, 96)),
            (window.Info_Sword_Img = Sword().Named("Image_Cur_Sword")),
        };
        var flash = new Animator("EpicSword/afterimage") { (effects.effEquip = Sword().Hidden()) };
        // Showing the hidden afterimage is enough to play its animation; whoever shows it needs no
        // access to the animator.
        effects.effEquip.Add(new OnEnableEventHandler { OnEnableCallback = () => flash.Trigger("play") });
        stand.Add(flash);

        var hons = new Row(3)
        {
            (window.Info_Hon_Icon = new Image().Sized(22, 22).Named("Image_Icon_Hon")),
            (window.Info_Hon_Txt = Labels.Strong().AlignedLeft().Growing().Named("Text_Hon_Count")),
        };
        window.Info_Sword_Txt = Labels.Strong().Colored(Palette.Gold).ForSwordCaption().Named("Text_Cur_Name");
        return new Card
        {
            stand.Sized(70, 70).Pinned(left: 4),
            window.Info_Sword_Txt.Pinned(78, 3, 34, 26),
            hons.Named("Cur_Hon").High(22).Pinned(left: 76, right: 8, bottom: 4),
        };

        // Makes a new node per call, so that the sword and its afterimage have the same size and
        // slant and cover each other.
        static Image Sword() => new Image { Rotation = CollectionLook.Slant }.Sized(86, 86);
    }

    /// <summary>A scrolling list that says so when it is empty.</summary>
    private sealed class SlotList : Node
    {
        private readonly Node slots;
        private readonly Label note;

        public SlotList(Node slots, string emptyNote)
        {
            this.slots = slots;
            Add([new ScrollList(slots).Filling(), (note = Labels.Quiet(emptyNote).Wrapping().Pinned(4, 4, 14, 4))]);
        }

        /// <summary>
        /// The note is decided anew at each arranging, before the base lays the children out, so
        /// code that fills or empties the column need not report it.
        /// </summary>
        protected override void ArrangeChildren()
        {
            note.Shown = slots.Children.Count == 0;
            base.ArrangeChildren();
        }
    }
}

/*
 * Builds the expedition board as a tree of named widgets without filling in any slot. Build stores
 * the row template and the list on the GUI object, sets the filters and the list beside the
 * inspector, and ties the window's enabling and disabling to the GUI's open and close methods. In
 * the inspector the basics card sits above a space that the open and the locked view share. Clicks
 * go to the GUI, while the filters and the unlock button read its selection back when they are
 * asked. A widget renamed here must be renamed in the GUI's lookups too.
 */
using static Quilvane.Game.Helpers.Expeditions.ExpeditionGUI;

namespace Quilvane.Game.Helpers.Expeditions;

/// <summary>The board: the list of slots beside the inspector. <see cref="ExpeditionGUI"/> finds the widgets by their names.</summary>
public static class ExpeditionWindow
{
    /// <summary>
    /// Only slotPrefab and slotParent are set on the GUI here. The caller has to store the returned
    /// window in gui.WindowExpedition itself.
    /// </summary>
    public static Window Build(ExpeditionGUI gui)
    {
        gui.slotPrefab = new Template(SlotRow);
        gui.slotParent = new ScrollList();
        // False sorts before true, so All comes first. The sort is stable and leaves the other
        // filters in the order of their values.
        var filters = new Row(4) { Enum.GetValues<FilterType>().OrderBy(filter => filter != FilterType.All).Select(filter => new Filter(gui, filter)) };
        // Both views fill the same node, so only one may be shown at a time. The locked one starts
        // hidden.
        var inspector = new Column { Basics(), new Node { OpenView(gui).Filling(), LockView(gui).Hidden().Filling() }.Growing() };
        var loading = new Cover(Palette.Window) { new Showcase("expeditionFlag").At(0, 30), Labels.Quiet(Texts.Expedition.Loading, 13).Wide(500).At(0, -30) };
        var window = new Window(Texts.Expedition.Title, 690)
        {
            new Row(8) { new Column { filters.High(30), gui.slotParent }.Growing(), inspector.Wide(316), loading.Named("Loading") }.High(326),
        };
        // The order of the two inserts matters: the count goes in at 1, and the info button at 2
        // then lands right behind it.
        window.Header.Insert(1, Labels.Strong().Snug().Named("Text_AssignCount"));
        window.Header.Insert(2, new IconButton("info", gui.OpenExpeditionToolTip, 30, Palette.Violet));
        return window.With(new OnEnableEventHandler { OnEnableCallback = gui.OnOpenWindow, OnDisableCallback = gui.OnCloseWindow });
    }

    /// <summary>
    /// Derives three names from one: "Progress" gives Gauge_Progress for the whole, Image_Progress
    /// for the bar and Text_Progress for the caption.
    /// </summary>
    public static Gauge NamedGauge(string name, Color color, double height = 16) => new Gauge(color, height: height)
        .With(gauge => (gauge.Name, gauge.Bar.Name, gauge.Caption.Name) = ("Gauge_" + name, "Image_" + name, "Text_" + name));

    /// <summary>
    /// Knows no slot, so texts and pictures start empty. Names such as Text_Rank, Image_Helper and
    /// Button_GetReward occur in the inspector too, so a lookup has to start from the row and not
    /// from the window.
    /// </summary>
    private static Button SlotRow() => new LivelyButton
    {
        new Card().Filling(),
        new Box(Color.Clear, 9) { OutlineColor = Palette.Gold, OutlineWidth = 2 }.Named("Selected").Filling(),
        new Image().Named("Image_Type").Sized(32, 32).Pinned(left: 8),
        Labels.Outlined("", 15).Named("Text_Rank").Wide(18).Pinned(left: 28, bottom: 3),
        Labels.Strong("", 12).AlignedLeft().Named("Text_Name").Pinned(left: 52, top: 7, right: 84),
        NamedGauge("Progress", Palette.Violet).Wide(92).Pinned(left: 50, bottom: 7),
        NamedGauge("Reward", Color.White).Wide(88).Pinned(left: 145, bottom: 7),
        new Image().Named("Image_Helper").Sized(36, 36).Pinned(right: 45),
        new LivelyButton { new Image().Filling(2) }.Named("Button_GetReward").Sized(36, 36).Pinned(right: 6),
    }.High(52);

    /// <summary>
    /// Serves unlocked and locked slots alike, which is why it stands outside the two views. The
    /// picture ends at 7 + 160 = 167, and the column beside it starts at 175.
    /// </summary>
    private static Card Basics() => new Card
    {
        new Image().Named("Image_Place").Sized(160, 90).Pinned(left: 7),
        Labels.Outlined("", 14).AlignedLeft().Named("Text_Rank").Wide(90).Pinned(left: 13, top: 10),
        new Column(3)
        {
            Labels.Strong().Colored(Palette.Gold).AlignedLeft().Wrapping().Named("Text_Name").Growing(),
            Labels.Quiet(Texts.Expedition.EachHour, 10).AlignedLeft(),
            new Row { new Image().Named("Image_Reward_Icon").Sized(18, 18), Labels.Strong().AlignedLeft().Named("Text_Reward_Info").Growing() }.High(18),
            new Row { new Icon("expeditionFlag", 18), Labels.Strong().AlignedLeft().Named("Text_Exp_Info").Growing() }.High(18),
        }.Pinned(175, 4, 6, 7),
    }.Named("Info_Basic").High(104);

    /// <summary>
    /// The Rewards row holds a single picture, but there is one sparkle for each stack up to the
    /// limit. The limit is read once, while the window is built.
    /// </summary>
    private static Card OpenView(ExpeditionGUI gui) => new Card
    {
        new KeyButton(Palette.Violet)
        {
            new Image().Named("Image_Helper").Sized(54, 54).At(0, 1),
            Labels.Outlined("", 14).Colored(Palette.Gold).Named("Text_RequireGrade").Pinned(left: 2, right: 2, bottom: 4),
        }.Named("Button_Helper").Sized(72, 72).Pinned(left: 9, top: 9),
        new Row(2) { Enumerable.Range(0, 5).Select(static _ => new Image().Sized(18, 18)) }.Named("Stars").Sized(100, 18).Pinned(left: 90, top: 10),
        Labels.Quiet().AlignedLeft().Wrapping().Named("Text_Hint").High(28).Pinned(left: 91, top: 30, right: 8),
        NamedGauge("Progress", Palette.Violet, 19).Pinned(left: 89, top: 61, right: 9),
        Labels.Strong("", 12).Named("Text_RewardCount_Label").Pinned(left: 8, top: 92, right: 8),
        new Box(Palette.Muted, 9)
        {
            new Row(8) { new Image().Sized(28, 28) }.With(row => row.Justify = 0.5).Named("Rewards").Filling(),
            new Node("RewardEffects") { Enumerable.Range(0, ExpeditionManager.Config.limitCount).Select(Sparkle) },
        }.High(42).Pinned(left: 9, top: 113, right: 9),
        new ActionButton(Texts.Expedition.Collect, gui.OnClickCurSelectedReward, Palette.Buy).Named("Button_GetReward").Sized(170, 40).Pinned(bottom: 10),
    }.Named("Info_State_Open");

    /// <summary>
    /// Steps by 36, a reward picture of 28 and a gap of 8, to lie over the Rewards row. Since 3.5
    /// is the middle of 0 to 7, eight stacks run from -126 to 126 around the centre; another limit
    /// needs another middle.
    /// </summary>
    private static ParticleEmitter Sparkle(int stack) => new ParticleEmitter
    {
        Sprite = Assets.Sprite("Icon/star_2"),
        Burst = 6,
        Speed = (50, 140),
        Drag = 2.5f,
        Lifetime = (0.5f, 0.9f),
        ParticleSize = (8, 15),
        EndScale = 0.2f,
    }.At(36 * (stack - 3.5), 0).Hidden();

    /// <summary>
    /// The unlock button asks Data.CanUnlock through a callback instead of keeping an answer, so it
    /// follows both the selected slot and the player's progress.
    /// </summary>
    private static Card LockView(ExpeditionGUI gui) => new Card
    {
        new Row
        {
            // The label names follow no common pattern, so each is passed whole and not derived
            // from the card's name.
            Requirement("Require_Lv", "expeditionFlag", "Text_LvRequire"),
            Requirement("Require_Helper", "star_2", "Text_HelperRequire_Label"),
            Requirement("Require_Point", "lock_on", "Text_PointRequire"),
        }.High(112).Pinned(left: 9, top: 9, right: 9),
        Labels.Quiet(Texts.Expedition.UnlockHint).Wrapping().High(34).Pinned(left: 9, top: 126, right: 9),
        new ReadyButton(Texts.Expedition.Unlock, gui.OnClickCurExpeditionUnlock, () =>
        {
            // Reads the selection at each call. With four ranks, index 6 would be type 6 / 4 = 1
            // and rank 6 % 4 + 1 = 3.
            var (type, rank) = ExpeditionSlot.At(selectedSlotIndex);
            return gui.manager.Data.CanUnlock(type, rank);
        }).Sized(170, 40).Pinned(bottom: 10),
    }.Named("Info_State_Lock");

    // Light, so that the dark red of what is lacking can be read.
    private static Card Requirement(string name, string icon, string label) => new Card(Color.Lerp(Palette.Violet, Palette.Quiet, 0.35f))
    {
        new Icon(icon, 34).Pinned(top: 9),
        Labels.Strong("", 12).Wrapping().Named(label).Pinned(3, 46, 3, 4),
    }.Named(name).Growing();

    /// <summary>
    /// Apart from All, a filter is cast straight to ExpeditionType to find its icon, so the two
    /// enums must keep equal values for equal kinds.
    /// </summary>
    private sealed class Filter : KeyButton
    {
        private readonly Func<bool> isChosen;

        public Filter(ExpeditionGUI gui, FilterType filter) : base(Palette.Row, () => gui.OnClickSetFilterMode((int)filter))
        {
            (Name, Grow) = ($"Filter_{filter}", 1);
            // Captures the GUI and not its present filter, so a filter chosen from the expeditions
            // page shows here as well.
            isChosen = () => gui.curFilterType == filter;
            Add(new Icon(filter == FilterType.All ? "expeditionFlag" : $"{ExpeditionManager.GetResourceType((ExpeditionType)filter)}").At(0, 1));
        }

        protected override void Draw(Painter painter)
        {
            // Set before the base draws, so that a new choice is coloured in the same frame.
            Face = isChosen() ? Palette.Gold : Palette.Row;
            base.Draw(painter);
        }
    }
}

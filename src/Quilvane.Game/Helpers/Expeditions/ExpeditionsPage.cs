/*
 * Creates the expedition manager and its GUI, adds them to the screen, and builds both the board
 * window and the menu page that opens it. A click on a region or on the board button goes through
 * Open, which chooses the filter first and then opens the window. The alert dots ask the manager
 * for waiting stacks through callbacks, so nothing has to notify them after a reward is collected.
 */
using Quilvane.Game.Helpers.Roster;

namespace Quilvane.Game.Helpers.Expeditions;

/// <summary>The Helpers menu's page with the expedition level, from which the board opens.</summary>
public static class ExpeditionsPage
{
    private const int Place = 2;
    /// <summary>
    /// The row of Texts.Expedition.Rows that names the first type. The type's value is added, so
    /// value 2 reads row 26, and the rows must keep the enum's order.
    /// </summary>
    private const int FirstKindRow = 24;

    public static void Build(MainScreen screen)
    {
        var manager = new ExpeditionManager();
        var gui = new ExpeditionGUI(manager) { expeditionAudio = new AudioSource() };
        screen.Add(manager, gui, gui.expeditionAudio);
        var board = ExpeditionWindow.Build(gui);
        screen.Windows.Add(gui.WindowExpedition = board);

        var main = new Column
        {
            Level(gui),
            new Grid(2, 84) { Enum.GetValues<ExpeditionType>().Select(type => Region(type, () => Open((ExpeditionGUI.FilterType)type), manager)) },
            new ActionButton(Texts.Expedition.OpenBoard, () => Open(ExpeditionGUI.FilterType.All), Palette.Buy).Wide(0).Growing(),
        };
        // The cover and the main column share the node, and nothing here decides which one shows.
        // The level only fills the cover's text.
        gui.Tab = new Node
        {
            main.Named("Main").Filling(),
            new LockCover(Texts.UiHelpers.OpensAt.Format(HelperSuperManager.HELPER_UNLOCK_LEVEL_REQUIRE)).Named("Lock"),
            new OnEnableEventHandler { OnEnableCallback = gui.OnOpenTab },
        };
        // One whole stack in any slot is enough. Until the clock has been reliable the manager
        // counts no periods, so the dot stays off.
        screen.Menus.Helpers.AddPage(Place, Texts.Expedition.Title, gui.Tab).Add(new AlertDot(() => manager.MostStacks > 0));

        // The menu's key calls only when waiting longer would bring nothing.
        screen.Menus.Helpers.Button.Add(new AlertDot(() => manager.MostStacks >= ExpeditionManager.Config.limitCount));

        // The filter is set before the window opens, so that the GUI's open callback already finds
        // it.
        void Open(ExpeditionGUI.FilterType filter)
        {
            gui.OnClickSetFilterMode((int)filter);
            board.Open();
        }
    }

    /// <summary>
    /// The gauge stops 48 from the right edge, because the info button takes up 9 + 30 = 39 there.
    /// </summary>
    private static Card Level(ExpeditionGUI gui) => new Card
    {
        new Icon("expeditionFlag", 40).Pinned(left: 8),
        Labels.Title().AlignedLeft().Named("Text_Lv").Pinned(left: 56, top: 6, right: 270),
        Labels.Quiet(Texts.Expedition.PointsNeeded).AlignedRight().Pinned(left: 140, top: 11, right: 76),
        Labels.Strong("", 16).AlignedRight().Named("Text_Point").Pinned(left: 332, top: 7, right: 50),
        ExpeditionWindow.NamedGauge("Exp", Palette.Gain).Pinned(left: 56, right: 48, bottom: 9),
        new IconButton("info", gui.OpenExpeditionToolTip, 30, Palette.Violet).Pinned(right: 9),
    }.Named("Info_Expedition").High(58);

    /// <summary>
    /// The picture's rank is the type's value plus one, so each region shows another rank. Clipping
    /// keeps a picture larger than the view inside its own button.
    /// </summary>
    private static LivelyButton Region(ExpeditionType type, Action open, ExpeditionManager manager) => new(open)
    {
        new Node { new Image(ExpeditionGUI.PictureOf(type, (int)type + 1)).Sized(208, 117) }.With(view => view.ClipsChildren = true).Filling(2),
        new Box(Color.Clear, 5) { OutlineColor = Palette.Ink, OutlineWidth = 3 }.Filling(),
        new Box(Palette.Shade)
        {
            new Icon($"{ExpeditionManager.GetResourceType(type)}").Pinned(left: 5),
            Labels.Strong(Texts.Expedition.Rows[FirstKindRow + (int)type], 12).AlignedLeft().Pinned(left: 30, right: 4),
        }.High(24).Pinned(left: 2, right: 2, bottom: 2),
        new AlertDot(() => manager.ExportSlots().Exists(slot => slot.Type == type && slot.ClearStack > 0)),
    };
}

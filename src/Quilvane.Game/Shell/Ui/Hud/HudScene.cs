/*
 * Builds the fixed controls over the field and hands them to the managers that run them. Build
 * works on a MainScreen whose layers, icon bar and edge holders already exist, and stores each
 * label, image and node through out parameters in fields of the hub and its managers. The click
 * handlers read those fields only when pressed, so Build must finish before the player can press
 * anything.
 */
namespace Quilvane.Game.Shell.Ui.Hud;

/// <summary>What always lies over the field: the currencies, the icon bar and the buttons on the edge.</summary>
public static class HudScene
{
    private const float Margin = 8;

    public static void Build(MainScreen screen)
    {
        var hub = screen.Hub;
        screen.Hud.Add(Currencies(hub));
        AddIconBar(screen, hub.mm);
        // Starts hidden and without an action; om.btn_event is the handle for showing it.
        hub.om.btn_event = screen.IconBar.AddButton(90, "event", null).Hidden();
        AddEdge(screen, hub.mm, hub.om);
        // Must start hidden, since the pop begins its flight when it is shown.
        screen.FightHud.Add(new ItemPop().At(20, 5).Hidden().With(pop => hub.obj_get_item = pop));
    }

    /// <summary>
    /// Three pills of 100 and two gaps of 11 take 322 of the 330.
    /// </summary>
    private static Row Currencies(GameManager hub) => new Row(11)
    {
        Balance("soul", Texts.ToolTip.Souls, out hub.txt_big),
        Balance("ruby", Texts.ToolTip.Rubies, out hub.txt_ruby),
        Balance("rp", Texts.ToolTip.RelicPoints, out hub.rm.txt_rp),
    }.Sized(330, 24).Pinned(left: 13, top: 10);

    private static LivelyButton Balance(string icon, TextRow toolTip, out Label amount) =>
        new LivelyButton(() => TutorialMessage.instance.OpenToolTipBox(toolTip.Row)) { new CurrencyPill(icon, out amount) }
            .Named(icon).Sized(100, 24);

    private static void AddIconBar(MainScreen screen, MainManager mm)
    {
        var fold = new LivelyButton(mm.Open_Close_Icons) { new Image("UI/Btn_3x1_Icon_Hide").Filling().Into(out mm.img_btn_hide_icon) };
        screen.Hud.Add(fold.Named("fold").Sized(30, 30).Pinned(top: Margin, right: Margin - 2).IntoNode(out mm.obj_hide_icon));
        // The fold button covers 6 to 36 from the right edge, so the bar starts at 39, leaving the
        // same gap of 3 as between its buttons.
        screen.Hud.Add(screen.IconBar.Pinned(top: Margin - 2, right: Margin + 31).IntoNode(out mm.obj_icons));
    }

    private static void AddEdge(MainScreen screen, MainManager mm, OptionManager om)
    {
        var bag = new IconButton("bag_close", mm.Bag_Control, ScreenEdge.ButtonSize).Named("bag");
        mm.img_bag = bag.Icon;

        // A padding of 8 leaves 158 of the 174 in height, which is three potions of 50 and two
        // gaps of 4.
        var contents = new Frame { screen.Edge.Bag }.Sized(226, 174).With(new PopIn());

        // The bag has two nodes so that the options can move the outer one while the bag button
        // shows and hides the inner one.
        screen.Hud.Holding(
            new Node("Skills") { screen.Edge.Skills }.Into(out om.btn_skill),
            new Node("Quests") { screen.Edge.Quests }.Into(out om.btn_quest),
            bag.IntoNode(out om.btn_bag),
            new Node("Bag") { contents.Hidden().IntoNode(out mm.obj_baglist) }.Into(out om.win_bag));
    }
}

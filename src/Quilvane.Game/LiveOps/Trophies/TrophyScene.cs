/*
 * Builds the trophy window's node tree, and adds its host and open button to the main screen.
 * Build registers the slot template and assembles the list, filters and details, tagging the nodes
 * that TrophyGuiController binds by type and name. Slots and filter switches are read by child
 * position instead, so their order here is a contract with TrophySlot and FilterSwitch.
 */
using Quilvane.Game.LiveOps.Trophies.Binding;

namespace Quilvane.Game.LiveOps.Trophies;

/// <summary>The scene "gui_trophy", and its host and button in "main". Widgets are found by tag and name, their parts by place.</summary>
public static class TrophyScene
{
    public static void AddHost(MainScreen screen)
    {
        var button = screen.IconBar.AddButton(50, "trophy", null);
        var room = new ManagerRoom { guiCam = screen.Windows, trophyOpenButton = button };
        // The pattern is false while manager is null, so the dot can be polled before the host's
        // first frame has made it.
        button.Add(new AlertDot(() => room.manager is { HasReward: true }));
        screen.Add(room);
    }

    public static void Build(Scene scene)
    {
        // Registered here because TrophySlotGroup fetches the template as soon as the controller
        // binds the list.
        Assets.AddTemplate(Gui.TrophySlotGroup.SlotTemplate, Slot);
        // The list starts with one slot because TrophySlotGroup wraps the first child as its first
        // pooled slot.
        var list = new Grid(2, 54, 4) { Slot() }.Fitting(3, 3).Tagged(GuiComponentType.GUI_SlotList, "Slots");
        // Must start shown, or the host's first redraw would be skipped; the host hides it
        // afterwards.
        var window = new Window(Texts.TrophyUi.Title, 700) { Name = ManagerRoom.WindowName, Shown = true };
        window.Header.Insert(1, Filter("Filter_Clear"));
        window.Header.Insert(2, Filter("Filter_Unclear"));
        window.Add(new Row(8) { new ScrollList(list), Details().Wide(230) }.High(322));

        var root = new RootGui();
        scene.Canvas.Add(new Node("Trophies") { root, window }.Filling());
        // Comes last, when the tagged window already stands beside root in the scene.
        root.Collect();
    }

    /// <summary>
    /// Child order is icon, name, bar track, bar fill, selection outline, reward dot, read as 0 to
    /// 5. The fill sits 2 units inside the track on each side: left 55 against 53, right 12 against
    /// 10, and height 6 within 10. Add new parts at the end, or shift the indexes in TrophySlot.
    /// </summary>
    private static KeyButton Slot() => new KeyButton(Palette.Violet)
    {
        new Image().Sized(42, 42).Pinned(left: 6, top: 5),
        Labels.Strong("", 12).AlignedLeft().Wrapping().Pinned(53, 5, 8, 20),
        new Box(Palette.Ink, 5).High(10).Pinned(left: 53, right: 10, bottom: 10),
        new Box(Palette.Gold, 3).High(6).Pinned(left: 55, right: 12, bottom: 12),
        new Box(Color.Clear, 9) { OutlineColor = Palette.Gold, OutlineWidth = 2 }.Filling(1),
        new AlertDot(),
    };

    /// <summary>
    /// Child order is frame, check mark, caption; FilterSwitch reads 1 and 2.
    /// </summary>
    private static LivelyButton Filter(string name) => new LivelyButton
    {
        new Box(Palette.Ink, 5) { OutlineColor = Palette.WindowTrim, OutlineWidth = 1.5f }.Sized(20, 20).Pinned(left: 2),
        new Icon("check_mark_green", 18).Pinned(left: 3),
        Labels.Strong("", 12).AlignedLeft().Pinned(left: 28, right: 0),
    }.Sized(130, 28).Tagged(GuiComponentType.GUI_Switch, name);

    private static Column Details()
    {
        var gauge = new Gauge(Palette.Gold, height: 20);
        // The bar and the caption are tagged separately because the controller binds them as two
        // widgets, a gauge and a label.
        gauge.Bar.Tagged(GuiComponentType.GUI_Gauge, "Info_Gauge");
        gauge.Caption.Tagged(GuiComponentType.GUI_Label, "Info_Progress");
        var stand = new Box(Palette.Violet, 9)
        {
            new Image("UI/glow").Sized(120, 120),
            new Image().Sized(100, 100).Tagged(GuiComponentType.GUI_Picture, "Info_Icon"),
        };
        var reward = new Row
        {
            new Image().Sized(26, 26).Tagged(GuiComponentType.GUI_Picture, "Info_RewardIcon"),
            Labels.Strong("", 12).Colored(Palette.Gain).AlignedLeft().Wrapping().High(32).Growing().Tagged(GuiComponentType.GUI_Label, "Info_Reward"),
        };
        return new Column(5)
        {
            new Card().Filling(),
            stand.High(116),
            Labels.Strong("", 15).Colored(Palette.Gold).Tagged(GuiComponentType.GUI_Label, "Info_Name"),
            Labels.Quiet("", 12).Wrapping().High(46).Tagged(GuiComponentType.GUI_Label, "Info_Desc"),
            gauge,
            reward.High(34),
            new ActionButton("", null, Palette.Buy).Sized(150, 38).Tagged(GuiComponentType.GUI_Button, "Button_Reward"),
        }.With(column => column.Padding = new Vec2(10, 10));
    }

    /// <summary>
    /// The name must contain the part that TrophyGuiController.Bind looks for with this type;
    /// otherwise the widget stays unbound and is silently left undrawn.
    /// </summary>
    private static T Tagged<T>(this T node, GuiComponentType kind, string name) where T : Node => node.Named(name).With(new GuiTag(kind));
}

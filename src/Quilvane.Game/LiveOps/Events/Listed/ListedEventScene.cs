/*
 * Registers the templates for event icons and quest slots, makes the special event manager with
 * its dumps, icon column and panel, and adds them to the screen. The manager and
 * EventQuestPanelManager later find the parts by name, path or child position, so a change of name
 * or order here must be made there too.
 */
namespace Quilvane.Game.LiveOps.Events.Listed;

/// <summary>The icons of the special events, and their quest panel.</summary>
public static class ListedEventScene
{
    public const string PreviousDump = "listed_events_previous";
    public const string CurrentDump = "listed_events_current";

    /// <summary>
    /// Slot and track share this height and the slots' column has no gap, so neighbouring tracks
    /// meet without a break.
    /// </summary>
    private const double SlotHeight = 84;
    private const double TrackWidth = 10;

    public static void Build(MainScreen screen)
    {
        // The manager looks this one up in its first frame, and the slot's when a panel is filled,
        // so both are registered before it is made.
        Assets.AddTemplate(SpecialEventManager.iconPrefabPath, EventIcon);
        Assets.AddTemplate(EventQuestPanelManager.evntQuestSlotPrefabPath, Slot);
        // The current dump is parsed here, so broken text throws out of Build; the previous one
        // stays text until the manager runs.
        var events = new SpecialEventManager
        {
            JsonDataForPreEventDump = Assets.Text(PreviousDump),
            curEventDump = SpecialEventDump.Parse(Assets.Text(CurrentDump)),
            EventIconLayoutGroupParent = new Column(18) { FitsContent = true }.Wide(70).Pinned(top: 52, right: 8),
            EventPanel = Panel(),
        };
        screen.Hud.Add(events.EventIconLayoutGroupParent);
        screen.Windows.Add(events.EventPanel);
        screen.Add(events);
        // The creater looks for its manager on the parent node, so it has to sit on a direct
        // child.
        events.Node.Add(new Node { new SpecialEventCreater() });
    }

    /// <summary>
    /// Keep the picture first in the button and the label first in the picture: SetIconSpecific
    /// takes both by position.
    /// </summary>
    private static KeyButton EventIcon() => new KeyButton(Palette.Row)
    {
        new Image { Labels.Outlined("", 10).Wide(70).At(0, -28) }.Sized(32, 32).At(0, 1),
    }.Named("special_event").Sized(44, 44);

    private static Window Panel()
    {
        var window = new Window("", 512)
        {
            new Image("Event/banner_listed")
            {
                Labels.Outlined(Texts.UiMinorEvents.SpecialNotice).Wrapping().AlignedLeft().Wide(165).Pinned(left: 16, top: 10, bottom: 10),
            }.Sized(480, 120),
            new ScrollList(new Column(0) { FitsContent = true, Stretch = true }.Named("Quest_Scroll_Panel")).AtMost(2.6 * SlotHeight),
        };
        window.Header.Named("event_title").Insert(1, new CurrencyPill("event_point", out var count).Named("cur_item_panel"));
        (window.Title.Name, count.Name) = ("title_text", "cur_item_count");
        return window;
    }

    private static Node Slot() => new Node
    {
        new Card(Palette.Locked).Pinned(46, 3, 0, 3),
        Track(Palette.Ink).Named("progress_base"),
        Track(Palette.Gain).Named("progress").Holding(Milestone()),
        new Node("condition_info")
        {
            new Image { Labels.Strong("", 12).AlignedLeft().Wide(280).At(156, 0).Named("condition_text") }.Sized(24, 24),
        }.Sized(24, 24).Pinned(left: 54, top: 8),
        new Node("reward_info") { new Grid(2, 38).Named("Rewaord_Scroll").Filling() }.Sized(286, 38).Pinned(left: 54, bottom: 10),
        new ActionButton(Texts.UiMinorEvents.Claim, null, Palette.Buy).Named("reward_btn").Wide(100).Pinned(right: 10),
    }.High(SlotHeight);

    /// <summary>Upside down, so that it fills from the top.</summary>
    private static Box Track(Color color) =>
        new Box(color) { FillMethod = FillMethod.Vertical, Rotation = 180 }.Sized(TrackWidth, SlotHeight).Pinned(left: 15);

    /// <summary>
    /// Turned by 180 like the track that holds it; the two turns make 360, so the tick and the goal
    /// stand upright.
    /// </summary>
    private static Box Milestone() => new Box(Palette.Violet, 99)
    {
        new Icon("check_mark_green", 20).At(11, 14).Named("complete"),
        Labels.Outlined("", 12).Wide(32).Named("goal"),
    }.Sized(36, 36).With(disc => (disc.OutlineColor, disc.OutlineWidth, disc.Rotation) = (Palette.Ink, 2, 180));
}

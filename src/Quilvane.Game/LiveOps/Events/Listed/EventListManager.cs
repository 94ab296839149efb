/*
 * Decides which special events still run and gives each an icon that opens its quest panel. Once
 * the server's day is known, ShowRunningEvents reads the previous dump, drops ended events from
 * both dumps, moves the running ones into the current dump and draws the icons from that. The
 * panel manager comes back here through instance for item counts, completed flags and the focused
 * quest. Dumps are replaced through ref parameters, while quest steps are changed in place.
 */
using System.Text.Json;
using Quilvane.Game.Shell.Time;

namespace Quilvane.Game.LiveOps.Events.Listed;

/// <summary>Shows an icon for each special event that has not ended. Nothing is stored: every scene begins from the dumps.</summary>
public sealed class SpecialEventManager : KestamBehaviour
{
    public const string iconPrefabPath = "SpecialEvent/ui_prefabs/icon_prefab";
    public const string eventIconSpriteRootPath = "ListedEvent/icon_sprites";
    public const string IconSpritePath = eventIconSpriteRootPath + "/test_dummy";

    public readonly EventQuestPanelManager questPanelManger = new();
    public SpecialEventDump preEventDump = new();
    public SpecialEventDump curEventDump = new();
    public string? JsonDataForPreEventDump;
    public Node EventIconLayoutGroupParent;
    public Node EventPanel;
    public Template iconPrefab;
    public EventQuest? curFocusedQuest;

    public static SpecialEventManager instance => Live.Get<SpecialEventManager>()!;

    /// <summary>The server's day as it is known now. Reading it also asks the server again.</summary>
    public string BackgroundServerDate
    {
        get
        {
            gm.daily_check.GetBackgroundServerTime();
            return gm.daily_check.backgounrd_server_dt;
        }
    }

    public void FilterOutDatedEventDump(ref SpecialEventDump dump)
    {
        var today = TimeUtility.ConvertKestamTimeStringToDateTime(BackgroundServerDate);
        // An event stays through its last day: with an end of 3/10 it is kept on 3/10 and dropped
        // on 3/11. The ids are gathered in an array first, so replacing the dump inside the loop
        // does not disturb it.
        foreach (string id in IdsByLastDay(dump, lastDay => TimeUtility.IsLaterThan(today, lastDay)))
            DeleteEventRelatedData(id, ref dump);
    }

    public void DeleteEventRelatedData(string eventIdToDelete, ref SpecialEventDump targetEventDump) =>
        targetEventDump = targetEventDump.Only(id => id != eventIdToDelete);

    /// <summary>Moves the events that still run to the end of the current dump.</summary>
    public void CheckEventToLive(ref SpecialEventDump preDump, ref SpecialEventDump curDump)
    {
        var today = TimeUtility.ConvertKestamTimeStringToDateTime(BackgroundServerDate);
        foreach (string id in IdsByLastDay(preDump, lastDay => TimeUtility.IsSameOrLaterThan(lastDay, today)))
        {
            // Copy first, then delete, or Only would find nothing to copy. If an id is listed
            // twice, the first pass moves both entries and the second finds none.
            curDump = curDump.Bind(preDump.Only(other => other == id));
            DeleteEventRelatedData(id, ref preDump);
        }
    }

    public void SetLivingEventIcons()
    {
        foreach (var info in curEventDump.EventInfoArray)
        {
            var quest = GetEventQuestOnCurDump(info.EventId);
            if (quest is null)
                Log.Error($"The event {info.EventId} has no quests");

            // Without quests the icon opens an empty panel.
            quest ??= new EventQuest { EventId = info.EventId };
            SetIconSpecific(quest, CreateEventIconObject(EventIconLayoutGroupParent), "이벤트아이콘", Assets.Sprite(IconSpritePath));
        }
    }

    public Node CreateEventIconObject(Node parent) => iconPrefab.Clone(parent);

    /// <summary>
    /// Finds the parts by position: the icon's first child is the picture, and the picture's first
    /// child is the label. The old click handlers are cleared, so an icon that is set again opens
    /// only its newest quest.
    /// </summary>
    public void SetIconSpecific(EventQuest targetQuest, Node iconObj, string nameText, Sprite? iconSprite)
    {
        var picture = (Image)iconObj.Children[0];
        picture.Sprite = iconSprite;
        ((Label)picture.Children[0]).Text = nameText;

        var clicked = iconObj.Get<Button>()!.Clicked;
        clicked.Clear();
        clicked.Add(() => questPanelManger.OpenQuestInfoPanel(EventPanel, targetQuest));
    }

    /// <summary>
    /// The first match wins, so an entry already in the current dump comes before one that was
    /// moved in behind it.
    /// </summary>
    public EventQuest? GetEventQuestOnCurDump(string eventId) => Array.Find(curEventDump.EventQuestArray, quest => quest.EventId == eventId);

    /// <param name="targetItemId">None takes the event's first item.</param>
    public int GetItemCount(string eventId, string? targetItemId = null)
    {
        var held = Array.Find(curEventDump.EventItemDataArray, item => item.RelatedEventId == eventId && (targetItemId is null || item.ItemId == targetItemId));
        if (held is null)
            Log.Info($"The event {eventId} has no item {targetItemId}");
        return held?.CurrentCount ?? 0;
    }

    public void SetQuestCompletedBool(string eventId, int index, bool isCompleted)
    {
        // An index outside the steps changes nothing. The flag is set on the shared step object,
        // so the focused quest sees it without another lookup.
        foreach (var quest in curEventDump.EventQuestArray.Where(quest => quest.EventId == eventId))
            quest.EventQuestContentArray.ElementAtOrDefault(index)?.isCompleted = isCompleted;
    }

    public void RefreshQuestUI()
    {
        if (curFocusedQuest is not null)
            questPanelManger.OpenQuestInfoPanel(EventPanel, curFocusedQuest);
    }

    protected override void OnCreate() => Live.Set(this);

    protected override void OnFirstFrame()
    {
        iconPrefab = Assets.Template(iconPrefabPath)!;
        // The end dates are compared with the server's day, so nothing is read until that day has
        // arrived.
        Start(Wait.Until(() => gm.daily_check.backgounrd_server_dt.Length > 0).Then(ShowRunningEvents));
    }

    private static string[] IdsByLastDay(SpecialEventDump dump, Func<DateTime, bool> matches) =>
        [.. dump.EventInfoArray.Where(info => matches(TimeUtility.ConvertKestamTimeStringToDateTime(info.TimeEnded))).Select(info => info.EventId)];

    private void ShowRunningEvents()
    {
        try
        {
            // Right curly quotes become plain ones, as JSON accepts only those around strings. A
            // missing text is parsed as empty, which throws; the icons come last, so none are
            // drawn then.
            preEventDump = SpecialEventDump.Parse(JsonDataForPreEventDump?.Replace('\u201D', '"'));
            FilterOutDatedEventDump(ref preEventDump);
            FilterOutDatedEventDump(ref curEventDump);
            CheckEventToLive(ref preEventDump, ref curEventDump);
            SetLivingEventIcons();
        }
        catch (Exception fault) when (fault is JsonException or FormatException or ArgumentOutOfRangeException)
        {
            Log.Error("The special events cannot be read: " + fault.Message);
        }
    }
}

/*
 * Stages limited-time events by moving the clock into their season and saving some progress. Each
 * opener first runs AwaitDay, because the events depend on the server's date, then prepares its
 * event manager and clicks through to the window. The openers return that manager, so that a
 * caller can go on working with it.
 */
using Quilvane.Game.LiveOps.Events;
using Quilvane.Game.LiveOps.Events.Past;
using Quilvane.Game.LiveOps.Events.Listed;

namespace Quilvane.Tools.Situations.LiveOps;

/// <summary>The point event and the blossom hunt are started by hand, since nothing in the game does so.</summary>
public sealed class EventSituations : ISituations
{
    public IEnumerable<Situation> Situations =>
    [
        Situation.InMain("event-point-shop", FullMoon, game => OpenPointShop(game)),
        Situation.InMain("event-blossom-store", BlossomHunt, game => OpenBlossomStore(game)),
        Situation.InMain("event-special-icons", host => host.On(2019, 2, 8), AwaitDay),
        Situation.InMain("event-special-quest", host => host.On(2019, 2, 8), game => OpenSpecialQuest(game, 23)),
    ];

    public static void FullMoon(HeadlessHost host) => host.On(2019, 9, 8)
        .With("full_moon_event_season", "2019").With("full_moon_event_point", 1340).With("full_moon_event_daily_point", 412)
        .With("full_moon_event_reward_item_1", 3);

    public static void BlossomHunt(HeadlessHost host) => host.On(2019, 3, 5)
        .With("event201903_eventitem", 260).With("event201903_buycount_2", 4).With("event201903_buycount_3", 5);

    public static void AwaitDay(HeadlessGame game)
    {
        // The date text stays empty until the server's time has come in. The extra second lets the
        // game act on it.
        game.PlayUntil(() => game.Hub.daily_check.backgounrd_server_dt.Length > 0);
        game.Play(1);
    }

    public static EventManager OpenPointShop(HeadlessGame game)
    {
        AwaitDay(game);
        var host = EventSuperManager.instance;
        // The state must be checked against the server's time before the click, as this is what
        // starts the point event.
        host.CheckEventState(game.Hub.daily_check.backgroundServerTime);
        game.Click(host.btn_eventShop);
        return host.GetEvent("full_moon")!;
    }

    public static Event201902 OpenBlossomStore(HeadlessGame game)
    {
        AwaitDay(game);
        var hunt = Event201902.instance;
        // Called for its effect, not its answer, which is dropped: it starts the hunt, so it has
        // to come before the click.
        hunt.IsActiveDate();
        game.Click(hunt.btn_event);
        return hunt;
    }

    public static SpecialEventManager OpenSpecialQuest(HeadlessGame game, int held)
    {
        AwaitDay(game);
        var events = SpecialEventManager.instance;
        // The count is set before the window opens, so that the window is built with it. The
        // situation passes 23.
        events.curEventDump.EventItemDataArray[0].CurrentCount = held;
        game.Click(events.EventIconLayoutGroupParent.Children[0]);
        return events;
    }
}

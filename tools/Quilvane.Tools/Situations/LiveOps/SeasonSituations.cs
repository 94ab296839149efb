/*
 * Stages the winter and Halloween events, each at noon on a fixed day of its season. During moves
 * the clock there, saved candies and tokens fill the purse, and OpenWindow opens the event's
 * window. Winter situations share InWinter, while Halloween has to prepare its window by hand
 * first.
 */
using Quilvane.Game.LiveOps.Events;
using Quilvane.Game.LiveOps.Events.Seasons;
using Quilvane.Tools.Situations.Combat;

namespace Quilvane.Tools.Situations.LiveOps;

public sealed class SeasonSituations : ISituations
{
    /// <summary>
    /// The dates have no kind of their own; one marked as UTC or local could clash with the offset
    /// that During adds, and throw.
    /// </summary>
    public static readonly DateTime Midwinter = new(2019, 12, 29, 12, 0, 0);
    public static readonly DateTime Halloween = new(2019, 10, 28, 12, 0, 0);

    public IEnumerable<Situation> Situations =>
    [
        InWinter("event-winter-shop", _ => { }),
        InWinter("event-winter-skins", game => game.Click(WinterEventGui.Instance.eventProductGuis[^2].btnBuy)),
        InWinter("event-winter-dungeon", game => game.Click(Texts.UiSeasons.Dungeon)),
        Situation.InMain("event-halloween", host => During(host, Halloween).With("pumpkinCandy_total", 740).With("cursedToken_total", 120), game =>
        {
            // Both calls come before OpenWindow, which clicks the event's icon.
            HalloweenEventGui.Instance.Initialize();
            HalloweenEventGui.Instance.ShowEventIconIfActiveTime();
            OpenWindow(game);
        }),
    ];

    /// <param name="date">In the event calendar's zone.</param>
    public static HeadlessHost During(HeadlessHost host, DateTime date)
    {
        // If the zone were 9 hours ahead, noon would become 03:00 UTC on the same day.
        host.Clock.Now = new DateTimeOffset(date, TimeSpan.FromHours(EventConfig.ZoneHours)).ToUniversalTime();
        return host;
    }

    public static void OpenWindow(HeadlessGame game)
    {
        game.Click("event_shop");
        game.Play(0.25);
    }

    /// <summary>
    /// The window is already open when play runs, so an empty play stages the shop itself.
    /// </summary>
    private static Situation InWinter(string name, Action<HeadlessGame> play) => Situation.InMain(
        name,
        host => During(host, Midwinter).AtStage(30).With("mintCandy_total", 1840).With("mintCandy_daily", 326).With("iceCoin_total", 120),
        game =>
        {
            OpenWindow(game);
            play(game);
        });
}

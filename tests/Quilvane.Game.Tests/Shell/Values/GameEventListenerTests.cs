/*
 * Checks which actions GameEventListener runs for a raised event, and in what order. The
 * constructor registers a follow-up that writes "save", the tests add actions for single events,
 * and both kinds write to the list heard, whose order is the evidence.
 */
using Quilvane.Game.Shell.Values;

namespace Quilvane.Game.Tests.Shell.Values;

public sealed class GameEventListenerTests : IDisposable
{
    private const EventListeningSystemType Trophies = EventListeningSystemType.TrophyManager;

    private readonly HeadlessGame game = new HeadlessHost().StartAtTitle();
    private readonly List<string> heard = [];

    public GameEventListenerTests() => GameEventListener.SubscribePostEvent(Trophies, () => heard.Add("save"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_event_runs_its_own_actions_in_order_and_always_the_follow_up()
    {
        GameEventListener.Subscribe(Trophies, GameEventType.ClearBounty3, () => heard.Add("first"));
        GameEventListener.Subscribe(Trophies, GameEventType.ClearBounty3, () => heard.Add("second"));

        GameEventListener.Listen(GameEventType.ClearBounty3);
        GameEventListener.Listen(GameEventType.ClearBounty4);
        // Removal takes away the two event actions but not the follow-up, so the last event adds
        // only the third "save".
        GameEventListener.Remove(Trophies);
        GameEventListener.Listen(GameEventType.ClearBounty3);

        Assert.Equal(["first", "second", "save", "save", "save"], heard);
    }

    [Fact]
    public void A_failing_action_ends_the_event_and_reaches_the_raiser()
    {
        GameEventListener.Subscribe(Trophies, GameEventType.OnStageJump, () => throw new InvalidOperationException());
        GameEventListener.Subscribe(Trophies, GameEventType.OnStageJump, () => heard.Add("later"));

        Assert.Throws<InvalidOperationException>(() => GameEventListener.Listen(GameEventType.OnStageJump));
        // Neither the later action nor the follow-up has run.
        Assert.Empty(heard);
    }
}

using Quilvane.Game.Growth.Meditation;

namespace Quilvane.Tools.Simulation.Habits;

/// <summary>Collects the meditation's souls when a boss holds the run up.</summary>
public sealed class MeditationHabit : Habit
{
    private const int WorthCollecting = 30;

    public override IEnumerable<Offer> Offers(GameManager hub) =>
        hub.sm.spawn_loop && MeditationManager.instance is { BlocksDue: >= WorthCollecting } meditation
            ? [Offer.Free((Action)hub.sm.CountNonBuffedDropSoul + meditation.GetReward)]
            : [];
}
